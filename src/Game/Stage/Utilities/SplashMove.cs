/// <summary>Animates the picture of a splash, each time it is activated, by curves over the share of its time gone.</summary>
public sealed class SplashMove : Component
{
    private const string TintColorParameter = "_TintColor";

    public float Duration = 1;
    public float Scale = 1;
    public Curve ScaleY = new();
    public Curve ScaleX = new();
    public Curve PosY = new();
    public Curve Alpha = new();

    private TimeWatch _Timer;
    private Renderer _Renderer = null!;
    private Color _TintColor;

    protected override void OnCreated()
    {
        _Renderer = RequireComponent<Renderer>();
        // Read once, before OnFrame writes to the same parameter, so each frame starts from the
        // authored colour and replaces only its alpha.
        _TintColor = _Renderer.Material.GetColor(TintColorParameter);
    }

    protected override void OnEnabled() => _Timer.Begin(Duration);

    protected override void OnFrame()
    {
        // Returning before the curves are read leaves the picture as the last frame within the
        // duration set it.
        if (_Timer.IsOver)
        {
            _Timer.End();
            return;
        }

        var share = _Timer.Percent;
        // Only Y comes from the curve; X and Z keep their present values.
        Transform.LocalPosition = Transform.LocalPosition with { Y = PosY.Evaluate(share) };
        // Scale multiplies both curves: at Scale 2, a ScaleX value of 0.5 gives a width of 1.
        Transform.LocalScale = new Vector3(Scale * ScaleX.Evaluate(share), Scale * ScaleY.Evaluate(share), 1);
        _Renderer.Material.SetColor(TintColorParameter, _TintColor with { A = Alpha.Evaluate(share) });
    }
}

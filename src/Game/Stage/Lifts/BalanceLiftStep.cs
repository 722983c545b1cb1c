/// <summary>One of two steps on a rope, each under a parent at its pulley. Both fall when one is pulled all the way up.</summary>
public sealed class BalanceLiftStep : LiftStep
{
    public const float PivotOffset = 0.2f;

    private const float FallSpeedFactor = 4;
    private const float SettleTimeFactor = 3;
    private const float MinY = -10;

    public BalanceLiftStep? Other;

    /// <summary>Half its width.</summary>
    public float Size = 1.5f;
    public SmoothingParameters Smoothing = new();

    private float _Top;
    private Smoothing _Speed;
    private float _SmoothTime;

    public bool IsFalling { get; private set; }

    /// <summary>Follows the other step's pull on the rope.</summary>
    public void Move(float deltaY)
    {
        Transform.Y += deltaY;
        if (Transform.Y < _Top)
            return;

        Fall();
        Other?.Fall();
    }

    public void Fall()
    {
        Transform.Parent = null;
        IsFalling = true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _Top = Transform.Parent!.Y - PivotOffset;
        _SmoothTime = Smoothing.SmoothTime;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        var isDriven = IsFalling || HeroStandsWithin(Size);
        _Speed.Target = IsFalling ? Speed * FallSpeedFactor : isDriven ? Speed : 0;
        Smoothing.SmoothTime = isDriven ? _SmoothTime : _SmoothTime * SettleTimeFactor;
        var step = _Speed.Update(Smoothing) * Time.Delta;
        if (step == 0)
            return;

        Transform.Y += step;
        if (!IsFalling)
            Other?.Move(-step);
        else if (Transform.Y < MinY)
            DestroySelf();
    }
}

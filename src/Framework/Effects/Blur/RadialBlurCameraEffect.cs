namespace Tavren.Framework.Effects;

/// <summary>Blurs its camera's picture on request: at once, the more the nearer the cause, and easing out after a while.</summary>
[OneInstance]
public partial class RadialBlurCameraEffect : Component
{
    private const float EaseOutTime = 2;

    /// <summary>Where distances are measured from; the camera when not set.</summary>
    public Transform? RelativeTo;

    /// <summary>Without one nothing is blurred.</summary>
    public RadialBlurShader? BlurShader = new();

    /// <summary>The smoothing time of the ease-out.</summary>
    public float Smoothing = 0.1f;

    public float UVDistance = 0.6f;
    public float Strength = 2;

    /// <summary>Nothing from this far away blurs.</summary>
    public float Range = 30;

    private readonly SmoothingParameters _Smoothing = new();
    private Smoothing _Share;
    private Vector2 _Center;
    private TimeWatch _BlurTimeTW;
    private TimeWatch _DisableTimeTW;

    public void Blur(Vector3 position, float time)
    {
        var distance = Vector3.Distance((RelativeTo.OrNull() ?? Transform).Position, position);
        var isSwitchedOff = BlurShader is null || Global.Instance is { Settings.Quality.RadialBlur: false };
        if (isSwitchedOff || distance >= Range || Camera.Main is not { } camera)
            return;

        _Smoothing.SmoothTime = Smoothing;
        _Share.Reset(1 - distance / Range);
        _Center = Vector2.Clamp(camera.WorldToViewportPoint(position).XY, Vector2.Zero, Vector2.One);
        _BlurTimeTW.Begin(time);
        _DisableTimeTW.End();
        Enabled = true;
    }

    protected override void OnCreated() => Instance ??= this;

    protected override void OnFirstFrame() => Enabled = _BlurTimeTW.IsEnabled;

    protected override void OnFrame()
    {
        if (_BlurTimeTW.IsEnabledAndOver)
        {
            _BlurTimeTW.End();
            _Share.Target = 0;
            _DisableTimeTW.Begin(EaseOutTime);
        }

        _Share.Update(_Smoothing);
        Enabled = !_DisableTimeTW.IsEnabledAndOver;
    }

    protected override void OnImagePostProcess(Texture source, DrawList destination)
    {
        if (BlurShader is null)
            destination.Add(source, new Rect(Vector2.Zero, destination.Size), Color.White);
        else
            BlurShader.Draw(source, destination, new Vector4(UVDistance * _Share.Current, Strength * _Share.Current, _Center.X, _Center.Y));
    }
}

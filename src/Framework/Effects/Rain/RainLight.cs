namespace Tavren.Framework.Effects;

/// <summary>While it is enabled, flashes a light now and then, with thunder after each flash.</summary>
public class RainLight : DynamicBehaviour
{
    private const float ShortestWaitShare = 0.6f;
    private const float ThunderDelay = 1;

    public Light? SceneLight;

    /// <summary>The light's colour at the height of a flash.</summary>
    public Color LightColor = Color.White;

    /// <summary>Flashes to choose from, as brightness over time.</summary>
    public Curve[] Curves = [];

    public AudioClip?[] Sounds = [];
    public ParticleSystem? LightingParticle;
    public float ExtraIntensity = 3;

    /// <summary>The longest wait between flashes, in seconds.</summary>
    public float Interval = 30;

    public float CurveSpeed = 1;

    private float _PreIntensity;
    private Color _PreLightColor;
    private TimeWatch _IntervalTW;
    private TimeWatch _SoundTW;
    private Curve? _ActiveCurve;
    private float _CurveTime;
    private float _MaxCurveTime;

    public void Reschedule() => _IntervalTW.Begin(Chance.Cosmetic.Range(ShortestWaitShare * Interval, Interval));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Reschedule();
        LightingParticle?.Emission = false;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (_SoundTW.IsEnabledAndOver)
        {
            _SoundTW.End();
            GetComponent<AudioSource>().PlayEffect(Chance.Cosmetic.Pick(Sounds));
        }

        if (_IntervalTW.IsEnabledAndOver)
            BeginFlash();
        else if (_ActiveCurve is not null)
            Flash(_ActiveCurve);
    }

    protected override void OnDisabled()
    {
        EndFlash();
        _SoundTW.End();
        GetComponent<AudioSource>()?.Stop();
    }

    private void BeginFlash()
    {
        // A flash that is still running must not be remembered as the light's own brightness.
        EndFlash();
        Reschedule();
        if (SceneLight is null || Chance.Cosmetic.Pick(Curves) is not { Keys: [.., var last] } curve)
            return;

        (_ActiveCurve, _CurveTime, _MaxCurveTime) = (curve, 0, last.Time);
        (_PreIntensity, _PreLightColor) = (SceneLight.Intensity, SceneLight.Color);
        _SoundTW.Begin(_MaxCurveTime + ThunderDelay);
        LightingParticle?.Emit(1);
    }

    private void Flash(Curve curve)
    {
        _CurveTime += Time.Delta * CurveSpeed;
        if (_CurveTime < _MaxCurveTime)
            Brighten(curve.Evaluate(_CurveTime));
        else
            EndFlash();
    }

    private void EndFlash()
    {
        if (_ActiveCurve is not null)
            Brighten(0);
        _ActiveCurve = null;
    }

    private void Brighten(float amount) =>
        (SceneLight!.Intensity, SceneLight.Color) =
            (_PreIntensity + amount * ExtraIntensity, Color.Lerp(_PreLightColor, LightColor, amount));
}

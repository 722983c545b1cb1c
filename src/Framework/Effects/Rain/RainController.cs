/*
 * Runs two fades side by side: the Fading component drives the volume, while a timer drives the
 * drops and the sheen. StartRain and StopRain set both going, and OnFrame carries them on until
 * the timer ends. Both calls do nothing when the rain is already in the wanted state, and both
 * need OnCreated to have run.
 */
namespace Tavren.Framework.Effects;

/// <summary>Fades rain in and out: its sound, its drops, the wet sheen on things, and the lightning.</summary>
[OneInstance]
public partial class RainController : DynamicBehaviour
{
    /// <summary>The drops take this much longer than the sound.</summary>
    private const float FadeTail = 0.1f;

    public Light? SceneLight;
    public RainLight RainLight = null!;
    public ParticleSystem Particle = null!;
    public SpecularController Specular = null!;

    /// <summary>Drops a second.</summary>
    public float MaxEmission = 300;

    public float RainVolume = 0.5f;
    public Color RainSpecular;

    private TimeWatch _FadeTW;
    private AudioSource _RainAudio = null!;

    /// <summary>1 is dry, and 0 is full rain.</summary>
    private Fading _Fading = null!;

    public bool IsRaining { get; private set; }

    public void StartRain()
    {
        if (IsRaining)
            return;

        IsRaining = RainLight.Enabled = Particle.Emission = true;
        _RainAudio.Play();
        _Fading.FadeToZero();
        Particle.GameObject.SetActive(true);
        BeginFade(_Fading.FadeInTime);
    }

    public void StopRain()
    {
        if (!IsRaining)
            return;

        // Emission stays on here, so the drops thin out through their rate instead of ceasing at
        // once.
        IsRaining = RainLight.Enabled = false;
        _Fading.FadeToOne();
        BeginFade(_Fading.FadeOutTime);
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        (_RainAudio, _Fading) = (RequireComponent<AudioSource>(), RequireComponent<Fading>());
        RainLight.SceneLight ??= SceneLight;
        (RainLight.Enabled, _Fading.Alpha, _RainAudio.Volume) = (false, 1, 0);
        Dry();
    }

    protected override void OnFrame()
    {
        // Set on every frame, not just during a fade, so that a changed volume setting is heard at
        // once.
        _RainAudio.Volume = (1 - _Fading.Alpha) * RainVolume * (Global.Instance?.Settings.Audio.FxVolume ?? 1);
        if (!_FadeTW.IsEnabled)
            return;

        ShowFade();
        if (!_FadeTW.IsOver)
            return;

        _FadeTW.End();
        // The end of a fade-in also gets here, and must leave drops and sound running.
        if (!IsRaining)
            Dry();
    }

    private void BeginFade(float seconds)
    {
        _FadeTW.Begin(seconds + FadeTail);
        ShowFade();
    }

    private void ShowFade()
    {
        // A quarter of the way through a stop, wetness is 0.75, which at a MaxEmission of 300
        // gives 225 drops a second.
        var wetness = IsRaining ? _FadeTW.Percent : 1 - _FadeTW.Percent;
        Particle.Rate = MaxEmission * wetness;
        Specular.SpecularColor = Color.Lerp(Specular.DefaultColor, RainSpecular, wetness);
    }

    private void Dry()
    {
        Particle.GameObject.SetActive(false);
        _RainAudio.Stop();
    }
}

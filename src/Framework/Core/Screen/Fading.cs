namespace Tavren.Framework;

/// <summary>
/// Animates the opacity of a screen cover: fading in takes it to 0, which reveals the scene, and fading out to 1.
/// It starts opaque, runs on game time, and switches itself off between fades.
/// </summary>
public class Fading : DynamicBehaviour
{
    public const float EpsilonAlpha = 0.001f;
    public const float EpsilonTime = 0.01f;

    /// <summary>Seconds from 1 to 0.</summary>
    public float FadeInTime = 2;

    /// <summary>Seconds from 0 to 1.</summary>
    public float FadeOutTime = 2;

    public bool SmoothStep;
    public bool FadeInOnAwake;

    /// <summary>A canvas element whose opacity follows <see cref="Alpha"/>.</summary>
    public Graphic? UIElement;

    private double _FadeStartTime;
    private bool _FadeInAfterFadeOut;
    private float _Alpha = 1;
    private float _OffsetTime;
    private float _Speed;
    private float _DestAlpha;

    public bool IsFadeIn { get; private set; }
    public bool IsFadeOut { get; private set; }
    public bool IsFading => IsFadeIn || IsFadeOut;

    public float Alpha
    {
        get => _Alpha;
        set
        {
            _Alpha = Maths.Clamp01(value);
            UIElement.OrNull()?.Color.A = _Alpha;
        }
    }

    private float TimeOnCurve => (float)(Time.Now - _FadeStartTime) + _OffsetTime;

    public Color ApplyAlpha(Color color) => color with { A = Alpha };

    public void ApplyAlpha(ref Color color) => color.A = Alpha;

    /// <summary>Like <see cref="FadeIn"/>, but the canvas element shows a reset at once.</summary>
    public void FadeToZero(bool resetAlpha = false)
    {
        if (resetAlpha)
            Alpha = 1;
        FadeInTo(0);
    }

    /// <summary>Like <see cref="FadeOut"/>, but the canvas element shows a reset at once.</summary>
    public void FadeToOne(bool resetAlpha = false)
    {
        if (resetAlpha)
            Alpha = 0;
        FadeOutTo(1);
    }

    public void FadeIn(bool resetAlpha = false)
    {
        if (resetAlpha)
            _Alpha = 1;
        FadeInTo(0);
    }

    public void FadeOut(bool resetAlpha = false)
    {
        if (resetAlpha)
            _Alpha = 0;
        FadeOutTo(1);
    }

    /// <summary>Fades out and then in again.</summary>
    public void Fade()
    {
        FadeOutTo(1);
        _FadeInAfterFadeOut = true;
    }

    public void FadeTo(float alpha)
    {
        alpha = Maths.Clamp01(alpha);
        if (Alpha < alpha)
            FadeOutTo(alpha);
        else if (Alpha > alpha)
            FadeInTo(alpha);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Alpha = 1;
        if (FadeInOnAwake)
            FadeInTo(0);
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (IsFadeOut)
            AdvanceFadeOut();
        else if (IsFadeIn)
            AdvanceFadeIn();
        base.OnFrame();
    }

    private void FadeInTo(float alpha) => Begin(alpha, ref FadeInTime, doneShare: 1 - _Alpha, isFadeIn: true);

    private void FadeOutTo(float alpha) => Begin(alpha, ref FadeOutTime, doneShare: _Alpha, isFadeIn: false);

    private void Begin(float destination, ref float fullTime, float doneShare, bool isFadeIn)
    {
        fullTime = Math.Max(fullTime, EpsilonTime);
        _DestAlpha = destination;
        _OffsetTime = fullTime * doneShare;
        _Speed = 1 / fullTime;
        _FadeStartTime = Time.Now;
        (IsFadeIn, IsFadeOut) = (isFadeIn, !isFadeIn);
        Enabled = true;
    }

    private void AdvanceFadeOut()
    {
        Alpha = SmoothStep ? Easing.Ease(TimeOnCurve / FadeOutTime) : _Alpha + Time.Delta * _Speed;
        if (Alpha <= _DestAlpha - EpsilonAlpha)
            return;

        Arrive();
        if (_FadeInAfterFadeOut)
            FadeInTo(0);
        _FadeInAfterFadeOut = false;
    }

    private void AdvanceFadeIn()
    {
        Alpha = SmoothStep ? 1 - Easing.Ease(TimeOnCurve / FadeInTime) : _Alpha - Time.Delta * _Speed;
        if (Alpha < _DestAlpha + EpsilonAlpha)
            Arrive();
    }

    private void Arrive()
    {
        Alpha = _DestAlpha;
        IsFadeIn = IsFadeOut = false;
        Enabled = false;
    }
}

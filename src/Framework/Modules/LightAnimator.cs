/*
 * Advances one clock, _Time, and reads both curves at it, so they run in step; a curve with fewer
 * than two keys leaves its property of the light unchanged.
 */
namespace Tavren.Framework.Modules;

/// <summary>Makes the light on its object flicker by two looping curves, from a random point on them.</summary>
public class LightAnimator : DynamicBehaviour
{
    private const float TimeWrap = 100_000_000;

    public Curve Range = new();
    public Curve Intencity = new();
    public float Speed = 0.1f;

    private float _Time;
    private Light? _Light;

    protected override void OnFirstFrame()
    {
        var curve = Range.Keys.Length > 1 ? Range : Intencity;
        // The pattern needs at least two keys; with fewer the clock starts at 0.
        _Time = curve.Keys is [var first, .., var last] ? Chance.Cosmetic.Range(first.Time, last.Time) : 0;
        _Light = GetComponent<Light>();
        // The clock runs on past the last key, so the curves have to repeat.
        Range.PreWrap = Range.PostWrap = Intencity.PreWrap = Intencity.PostWrap = WrapMode.Loop;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        _Time = (_Time + Time.Delta * Speed) % TimeWrap;
        if (Range.Keys.Length > 1)
            _Light?.Range = Range.Evaluate(_Time);
        if (Intencity.Keys.Length > 1)
            _Light?.Intensity = Intencity.Evaluate(_Time);
    }
}

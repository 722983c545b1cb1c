namespace Tavren.Framework;

/// <summary>The arithmetic that the interpolating and smoothing values share.</summary>
internal static class Easing
{
    /// <summary>Vectors whose squared distance is below this count as equal.</summary>
    public const float Negligible = 1e-10f;

    /// <summary>The curve that is slow at both ends, for a share held to 0..1.</summary>
    public static float Ease(float share)
    {
        var t = Maths.Clamp01(share);
        return t * t * (3 - 2 * t);
    }

    public static float Progress(in TimeWatch timer, bool smoothStep) => smoothStep ? Ease(timer.Percent) : timer.Percent;

    /// <summary>The share of a gap that this frame closes at the given rate per second.</summary>
    public static float FrameShare(float rate, bool useRealTime = false) =>
        Math.Clamp((useRealTime ? Time.RealDelta : Time.Delta) * rate, 0, 1);

    public static float DistanceSquared(Color a, Color b) => new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared();
}

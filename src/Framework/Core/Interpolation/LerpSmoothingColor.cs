namespace Tavren.Framework;

/// <summary>Moves a colour toward its target by a share of the remaining gap in every frame.</summary>
public struct LerpSmoothingColor
{
    public Color Current { get; set; }
    public Color Target { get; set; }

    /// <summary>Closes <paramref name="smoothing"/> times the frame time of the gap, and returns the new value.</summary>
    public Color Update(float smoothing, bool useRealTime = false)
    {
        if (Easing.DistanceSquared(Current, Target) >= Easing.Negligible)
            Current = Color.Lerp(Current, Target, Easing.FrameShare(smoothing, useRealTime));
        return Current;
    }

    public void Reset(Color value) => Current = Target = value;
}

namespace Tavren.Framework;

/// <summary>Moves a 4D vector toward its target by a share of the remaining gap in every frame.</summary>
public struct LerpSmoothing4D
{
    public Vector4 Current { get; set; }
    public Vector4 Target { get; set; }

    /// <summary>Closes <paramref name="smoothing"/> times the frame time of the gap, and returns the new value.</summary>
    public Vector4 Update(float smoothing, bool useRealTime = false)
    {
        if (Vector4.DistanceSquared(Current, Target) >= Easing.Negligible)
            Current = Vector4.Lerp(Current, Target, Easing.FrameShare(smoothing, useRealTime));
        return Current;
    }

    public void Reset(Vector4 value) => Current = Target = value;
}

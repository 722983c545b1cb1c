namespace Tavren.Framework;

/// <summary>Moves a 2D vector toward its target by a share of the remaining gap in every frame.</summary>
public struct LerpSmoothing2D
{
    public Vector2 Current { get; set; }
    public Vector2 Target { get; set; }

    /// <summary>Closes <paramref name="smoothing"/> times the frame time of the gap, and returns the new value.</summary>
    public Vector2 Update(float smoothing, bool useRealTime = false)
    {
        if (Vector2.DistanceSquared(Current, Target) >= Easing.Negligible)
            Current = Vector2.Lerp(Current, Target, Easing.FrameShare(smoothing, useRealTime));
        return Current;
    }

    public void Reset(Vector2 value) => Current = Target = value;
}

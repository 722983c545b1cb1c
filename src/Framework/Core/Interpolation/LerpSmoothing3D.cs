namespace Tavren.Framework;

/// <summary>Moves a 3D vector toward its target by a share of the remaining gap in every frame.</summary>
public struct LerpSmoothing3D
{
    public Vector3 Current { get; set; }
    public Vector3 Target { get; set; }

    /// <summary>Closes <paramref name="smoothing"/> times the frame time of the gap, and returns the new value.</summary>
    public Vector3 Update(float smoothing, bool useRealTime = false)
    {
        if (Vector3.DistanceSquared(Current, Target) >= Easing.Negligible)
            Current = Vector3.Lerp(Current, Target, Easing.FrameShare(smoothing, useRealTime));
        return Current;
    }

    public void Reset(Vector3 value) => Current = Target = value;
}

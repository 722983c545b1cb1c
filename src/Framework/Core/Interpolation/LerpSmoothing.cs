namespace Tavren.Framework;

/// <summary>Moves a number toward its target by a share of the remaining gap in every frame.</summary>
public struct LerpSmoothing
{
    public float Current { get; set; }
    public float Target { get; set; }

    /// <summary>Closes <paramref name="smoothing"/> times the frame time of the gap, and returns the new value.</summary>
    public float Update(float smoothing, bool useRealTime = false)
    {
        if (Current != Target)
            Current = Maths.Lerp(Current, Target, Easing.FrameShare(smoothing, useRealTime));
        return Current;
    }

    public void Reset(float value) => Current = Target = value;
}

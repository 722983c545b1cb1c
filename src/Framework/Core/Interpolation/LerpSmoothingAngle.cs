namespace Tavren.Framework;

/// <summary>Moves an angle in degrees, by the shorter way, toward its target by a share of the remaining gap in every frame.</summary>
public struct LerpSmoothingAngle
{
    public float CurrentAngle { get; set; }
    public float TargetAngle { get; set; }

    /// <summary>Closes <paramref name="smoothing"/> times the frame time of the gap, and returns the new value.</summary>
    public float Update(float smoothing, bool useRealTime = false)
    {
        if (CurrentAngle != TargetAngle)
            CurrentAngle = Maths.LerpAngle(CurrentAngle, TargetAngle, Easing.FrameShare(smoothing, useRealTime));
        return CurrentAngle;
    }

    public void Reset(float value) => CurrentAngle = TargetAngle = value;
}

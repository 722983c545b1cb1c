namespace Tavren.Framework;

/// <summary>How a smoothed value approaches its target. One record may serve several values.</summary>
public class SmoothingParameters
{
    public SmoothType SmoothType;

    /// <summary>Roughly the seconds that it takes to reach the target.</summary>
    public float SmoothTime = 0.3f;

    /// <summary>Units a second.</summary>
    public float MaxSpeed = float.PositiveInfinity;

    public float DeltaTimeFactor = 1;
}

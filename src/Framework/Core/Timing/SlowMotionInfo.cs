namespace Tavren.Framework;

/// <summary>A request for slow motion.</summary>
public class SlowMotionInfo
{
    /// <summary>Real seconds at the start during which time stands still.</summary>
    public float Freez;

    /// <summary>Real seconds in all, the freeze included.</summary>
    public float Duration = 2;

    public float TimeScale = 0.2f;
    public float Pitch = 0.5f;

    public SlowMotionInfo()
    {
    }

    public SlowMotionInfo(SlowMotionInfo other) => CopyFrom(other);

    public void CopyFrom(SlowMotionInfo other)
    {
        Freez = other.Freez;
        Duration = other.Duration;
        TimeScale = other.TimeScale;
        Pitch = other.Pitch;
    }
}

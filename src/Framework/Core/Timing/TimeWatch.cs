namespace Tavren.Framework;

/// <summary>
/// A timer to poll. A repeating action tests <see cref="IsOver"/> and begins again; a one-shot delay tests
/// <see cref="IsEnabledAndOver"/> and ends it. It is a mutable value: keep it in a field that is not read-only.
/// </summary>
public struct TimeWatch
{
    public double StartTime { get; private set; }
    public double OverTime { get; private set; }

    /// <summary>Seconds. Changing it changes <see cref="Percent"/>, but not the moment at which the timer is over.</summary>
    public float Length { get; set; }

    /// <summary>True from <see cref="Begin"/> to <see cref="End"/>, also once the time is over.</summary>
    public bool IsEnabled { get; private set; }

    public bool UseRealTime { get; private set; }

    /// <summary>Also true for a timer that was never started or has been ended.</summary>
    public readonly bool IsOver => !IsEnabled || Now >= OverTime;

    public readonly bool IsEnabledAndOver => IsEnabled && Now >= OverTime;
    public readonly bool IsEnabledButNotOver => IsEnabled && Now < OverTime;
    public readonly float TimeLeft => IsEnabled ? (float)Math.Max(0, OverTime - Now) : 0;

    /// <summary>Keeps growing past the length.</summary>
    public readonly float ElapsedTime => IsEnabled ? (float)(Now - StartTime) : 0;

    /// <summary>The share of the length that has passed, 0 to 1: at once 1 for a length of 0, and always 0 for a negative one.</summary>
    public readonly float Percent => !IsEnabled || Length < 0 ? 0 : Length > 0 ? Maths.Clamp01(ElapsedTime / Length) : 1;

    private readonly double Now => UseRealTime ? Time.Real : Time.Now;

    /// <summary>Starts, or starts again, from now. The real clock runs on through pauses and slow motion.</summary>
    public void Begin(float length, bool useRealTime = false)
    {
        UseRealTime = useRealTime;
        Length = length;
        IsEnabled = true;
        StartTime = Now;
        OverTime = StartTime + length;
    }

    public void End()
    {
        StartTime = 0;
        IsEnabled = false;
        UseRealTime = false;
    }
}

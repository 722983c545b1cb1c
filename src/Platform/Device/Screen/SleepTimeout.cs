namespace Tavren.Platform;

/// <summary>Whether the screen may go dark while nobody touches the machine.</summary>
public enum SleepTimeout
{
    SystemSetting = -2,
    NeverSleep = -1,
}

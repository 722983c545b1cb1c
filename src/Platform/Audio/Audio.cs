namespace Tavren.Platform;

/// <summary>The listener: what all sound passes through on its way out.</summary>
public static class Audio
{
    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get => Mixer.Volume;
        set => Mixer.Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Holds the clock, and every source that does not ignore the pause. Held sources still count as playing.</summary>
    public static bool Paused
    {
        get => Mixer.IsPaused;
        set => Mixer.IsPaused = value;
    }

    /// <summary>The time that schedules go by: seconds of sound mixed so far, whatever the time scale.</summary>
    public static double Clock => Mixer.Clock;

    /// <summary>The output rate that the game prefers. It is only kept: the system converts the mix to suit its device.</summary>
    public static int SampleRate
    {
        get => Mixer.PreferredRate;
        set => Mixer.PreferredRate = value;
    }

    /// <summary>Every mode but mono is played as stereo.</summary>
    public static SpeakerMode SpeakerMode
    {
        get => Mixer.SpeakerMode;
        set => Mixer.SpeakerMode = value;
    }

    private static Mixer Mixer => Engine.Current.Mixer;
}

namespace Tavren.ServerControl;

/// <summary>Stops game time and mutes the sound, and remembers what they were.</summary>
internal readonly record struct GameFreeze(float TimeScale, float Volume)
{
    public static GameFreeze Begin()
    {
        var freeze = new GameFreeze(Time.Scale, Audio.Volume);
        (Time.Scale, Audio.Volume) = (0, 0);
        return freeze;
    }

    public void End() => (Time.Scale, Audio.Volume) = (TimeScale, Volume);
}

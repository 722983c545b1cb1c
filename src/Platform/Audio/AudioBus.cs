namespace Tavren.Platform;

/// <summary>Where a source's sound joins the mix.</summary>
public enum AudioBus
{
    /// <summary>Heard as it is.</summary>
    Effects = 0,

    /// <summary>Turned down while a cue sounds, so that the cue is heard over it.</summary>
    Music = 1,
}

namespace Tavren.Bake.Sound;

/// <summary>What becomes of the sound that still rings when a score's last bar is over.</summary>
public enum Ending
{
    /// <summary>It wraps round to the start, so that the clip repeats without a seam.</summary>
    Loop,

    /// <summary>It dies away.</summary>
    Ring,

    /// <summary>It is dropped, so that a theme can follow on the beat.</summary>
    Cut,
}

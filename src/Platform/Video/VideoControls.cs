namespace Tavren.Platform;

/// <summary>What the viewer can do to a playing video.</summary>
public enum VideoControls
{
    None,

    /// <summary>A click or a touch ends it.</summary>
    Minimal,
}

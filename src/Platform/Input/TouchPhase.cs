namespace Tavren.Platform;

/// <summary>Where a finger is in its touch. <see cref="Began"/> and <see cref="Ended"/> last one frame each.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

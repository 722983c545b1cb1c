namespace Tavren.Framework.IO;

/// <summary>Offers the touches that nobody has claimed.</summary>
public interface ITouchStateProvider
{
    /// <summary>The touches in that phase, neither locked nor used, inside the frame and outside all the excludes.</summary>
    FreeTouches GetFreeTouches(TouchPhase phase, Rect? boundaryFrame = null, Rect[]? excludes = null);
}

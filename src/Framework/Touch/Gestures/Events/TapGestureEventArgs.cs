namespace Tavren.Framework.IO;

/// <summary>A finished series of taps.</summary>
public class TapGestureEventArgs(int fingerCount, Vector2[] positions, int tapCount) : GestureEventArgs(fingerCount, positions)
{
    public int TapCount { get; } = tapCount;
}

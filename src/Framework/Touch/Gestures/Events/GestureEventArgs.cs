namespace Tavren.Framework.IO;

/// <summary>The fingers of a gesture, in screen pixels with y up and in the order in which they landed.</summary>
public class GestureEventArgs(int fingerCount, Vector2[] positions) : EventArgs
{
    public int FingerCount { get; } = fingerCount;
    public Vector2[] Positions { get; } = positions;
}

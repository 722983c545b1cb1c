namespace Tavren.Framework.IO;

/// <summary>The state of a pinch.</summary>
public class ScaleGestureEventArgs(int fingerCount, Vector2[] positions, float totalScale) : GestureEventArgs(fingerCount, positions)
{
    /// <summary>The fingers' distance over the distance at which they landed.</summary>
    public float TotalScale { get; } = totalScale;
}

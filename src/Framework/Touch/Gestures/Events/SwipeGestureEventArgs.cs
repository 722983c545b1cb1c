/*
 * Adds the speed, direction and start position of a swipe to the finger count and positions that
 * the base class holds.
 */
namespace Tavren.Framework.IO;

/// <summary>A finished swipe.</summary>
public class SwipeGestureEventArgs(int fingerCount, Vector2[] positions, float velocity, SwipeDirection direction, Vector2 startPosition)
    : GestureEventArgs(fingerCount, positions)
{
    /// <summary>Pixels a second.</summary>
    public float Velocity { get; } = velocity;

    public SwipeDirection Direction { get; } = direction;
    public Vector2 StartPosition { get; } = startPosition;
}

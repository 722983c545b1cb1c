/*
 * Carries the mean finger movement of one step, its running total and the velocity, as
 * DragGestureDetector measures them for its Drag event.
 */
namespace Tavren.Framework.IO;

/// <summary>One frame's movement of a drag, in pixels.</summary>
public class DragGestureEventArgs(
    int fingerCount, Vector2[] positions, Vector2 deltaTranslation, Vector2 totalTranslation, Vector2 velocity)
    : GestureEventArgs(fingerCount, positions)
{
    public Vector2 DeltaTranslation { get; } = deltaTranslation;
    public Vector2 TotalTranslation { get; } = totalTranslation;
    public Vector2 Velocity { get; } = velocity;
}

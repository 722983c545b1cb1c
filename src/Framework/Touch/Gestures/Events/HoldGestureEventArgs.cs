namespace Tavren.Framework.IO;

/// <summary>A press that has lasted long enough.</summary>
public class HoldGestureEventArgs(int fingerCount, Vector2[] positions, float duration) : GestureEventArgs(fingerCount, positions)
{
    public float Duration { get; } = duration;
}

namespace Tavren.Framework.IO;

/// <summary>One frame's turn of a rotation, in degrees clockwise.</summary>
public class RotationGestureEventArgs(int fingerCount, Vector2[] positions, float deltaRotation, float totalRotation)
    : GestureEventArgs(fingerCount, positions)
{
    public float DeltaRotation { get; } = deltaRotation;
    public float TotalRotation { get; } = totalRotation;
}

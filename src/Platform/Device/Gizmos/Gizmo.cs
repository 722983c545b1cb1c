namespace Tavren.Platform;

/// <summary>One debugging shape, in the space of its matrix.</summary>
/// <param name="Position">The centre, or the start of a line.</param>
/// <param name="Size">The extent on each axis, or the way from the start of a line to its end.</param>
public readonly record struct Gizmo(GizmoKind Kind, Vector3 Position, Vector3 Size, Color Color, Matrix4x4 Matrix);

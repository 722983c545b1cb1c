namespace Tavren.Platform;

/// <summary>Shapes that help an author see what has no picture. They go to a tool that listens, and never to the player's screen.</summary>
public sealed class Gizmos
{
    public event Action<Gizmo>? Drawn;

    public static Gizmos Current => EngineLocal<Gizmos>.Value;

    public Color Color { get; set; } = Color.White;

    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    public void Draw(GizmoKind kind, Vector3 position, Vector3 size) => Drawn?.Invoke(new Gizmo(kind, position, size, Color, Matrix));

    public void DrawLine(Vector3 from, Vector3 to) => Draw(GizmoKind.Line, from, to - from);
}

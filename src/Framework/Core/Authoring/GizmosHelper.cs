/*
 * Turns end points, boxes and spheres into gizmo calls. The shapes get a matrix from Place and go
 * through Draw, which sets matrix and colour for one call and then puts the old ones back. Arrows
 * are plain lines instead, drawn with whatever matrix and colour are current.
 */
namespace Tavren.Framework;

/// <summary>
/// Draws arrows and colliders for authoring tools, and leaves the colour and the matrix of <see cref="Gizmos"/> as they were.
/// </summary>
public static class GizmosHelper
{
    private const int MinCapLines = 4;
    /// <summary>
    /// Sideways reach of a cap line as a share of its length along the shaft.
    /// </summary>
    private const float CapSpread = 0.4f;
    private const int FirstCapAngle = -45;

    [Flags]
    public enum DrawColliderMode
    {
        None = 0,
        Solid = 1,
        Wire = 2,
        SolidAndWire = Solid | Wire,
    }

    /// <summary>
    /// The cube's local z runs from pos1 to pos2, so the distance is its depth. From (0,0,0) to
    /// (0,0,4) with width 1 and height 2, it is centred on (0,0,2) with size (1,2,4).
    /// </summary>
    public static void DrawCubeBetween(Vector3 pos1, Vector3 pos2, float width, float height)
    {
        var place = Place((pos1 + pos2) / 2, Quaternion.LookRotation(pos2 - pos1), Vector3.One);
        Draw(GizmoKind.Cube, place, Vector3.Zero, new Vector3(width, height, Vector3.Distance(pos1, pos2)), Gizmos.Current.Color);
    }

    public static void DrawArrow(Vector3 from, Vector3 to, float capSize, int capResolution)
    {
        Gizmos.Current.DrawLine(from, to);
        // Equal points give no direction for LookRotation to face.
        if (from == to)
            return;

        // A resolution of 0 or less still gives a cap of four lines.
        var lines = Math.Max(capResolution, MinCapLines);
        var look = Quaternion.LookRotation(to - from);
        for (var i = 0; i < lines; i++)
        {
            // The roll about the shaft applies before the turn towards the target. Four lines
            // stand at -45, 45, 135 and 225 degrees. The step is a whole number: seven lines are
            // 51 degrees apart, which leaves 54 for the last gap.
            var turn = look * Quaternion.Euler(0, 0, FirstCapAngle + i * (360 / lines));
            Gizmos.Current.DrawLine(to + turn * new Vector3(0, capSize * CapSpread, -capSize), to);
        }
    }

    /// <summary>Draws box and sphere colliders only.</summary>
    public static void DrawCollider(Collider? collider, Color color, DrawColliderMode mode)
    {
        // Other kinds of collider match neither branch and draw nothing.
        if (collider.OrNull() is BoxCollider box)
            DrawBox(box.Transform, box.Size, box.Center, color, mode);
        else if (collider.OrNull() is SphereCollider sphere)
            DrawSphere(sphere.Transform, sphere.Radius, sphere.Center, color, mode);
    }

    public static void DrawBox(Transform transform, Vector3 size, Vector3 center, Color color, DrawColliderMode mode) =>
        DrawLocal(GizmoKind.Cube, GizmoKind.WireCube, transform, center, size, color, mode);

    /// <summary>
    /// Size is the full extent, so a radius of 0.5 becomes a size of 1 on each axis.
    /// </summary>
    public static void DrawSphere(Transform transform, float radius, Vector3 center, Color color, DrawColliderMode mode) =>
        DrawLocal(GizmoKind.Sphere, GizmoKind.WireSphere, transform, center, new Vector3(2 * radius), color, mode);

    private static void DrawLocal(
        GizmoKind solid, GizmoKind wire, Transform transform, Vector3 center, Vector3 size, Color color, DrawColliderMode mode)
    {
        var place = Place(transform.Position, transform.Rotation, transform.Scale);
        // The flags are tested separately, so SolidAndWire draws the wire after the solid and None
        // draws nothing.
        if (mode.HasFlag(DrawColliderMode.Solid))
            Draw(solid, place, center, size, color);
        if (mode.HasFlag(DrawColliderMode.Wire))
            Draw(wire, place, center, size, color);
    }

    private static void Draw(GizmoKind kind, Matrix4x4 place, Vector3 center, Vector3 size, Color color)
    {
        var gizmos = Gizmos.Current;
        // Must be read before the next assignment replaces both values.
        var saved = (gizmos.Matrix, gizmos.Color);
        (gizmos.Matrix, gizmos.Color) = (place, color);
        gizmos.Draw(kind, center, size);
        (gizmos.Matrix, gizmos.Color) = saved;
    }

    /// <summary>
    /// Factors apply from left to right. With scale 2 and position (5,0,0), unrotated, the point
    /// (1,0,0) lands at x = 7; translating first would give 12.
    /// </summary>
    private static Matrix4x4 Place(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
}

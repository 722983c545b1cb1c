namespace Tavren.Framework;

/// <summary>Marks a point in a scene.</summary>
public class Point3D : Component
{
    // How authoring tools show it.
    public Color Color = Color.Red;
    public float GizmoRadius = 0.1f;

    public Vector3 Position => Transform.Position;
}

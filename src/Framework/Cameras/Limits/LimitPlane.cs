namespace Tavren.Framework;

/// <summary>Marks a plane through its object that faces forward. Moving the marker later does not move the plane.</summary>
public class LimitPlane : Component
{
    // How authoring tools show it.
    public Color Color = new(1, 0.2f, 0.2f, 0.5f);
    public GizmosHelper.DrawColliderMode DrawMode = GizmosHelper.DrawColliderMode.SolidAndWire;

    public Plane Plane { get; private set; }

    protected override void OnCreated() => Plane = new Plane(Transform.Forward, -Vector3.Dot(Transform.Forward, Transform.Position));
}

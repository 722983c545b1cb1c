namespace Tavren.Framework;

public partial class IsometricCamera
{
    /// <summary>How far below the target the plane of <see cref="CursorPlanePosition"/> lies.</summary>
    public float CursorPlaneHeight;

    /// <summary>The layers that the cursor's ray can hit.</summary>
    public int WorldRayastLayerMask;

    public Vector3 CursorScreenPosition { get; set; }
    public Ray CursorScreenRay { get; set; }

    /// <summary>Where the cursor's ray crosses the horizontal plane at the target.</summary>
    public Vector3 CursorPlanePosition { get; set; }

    /// <summary>What the cursor's ray hits, or its point at the far end of the view.</summary>
    public Vector3 RaycastWorldPosition { get; set; }

    /// <summary>True when the ray meets the plane ahead of its origin.</summary>
    public static bool PlaneRayIntersection(Plane plane, Ray ray, out Vector3 intersectPosition)
    {
        var distance = -Plane.DotCoordinate(plane, ray.Origin) / Plane.DotNormal(plane, ray.Direction);
        var meets = distance > 0 && float.IsFinite(distance);
        intersectPosition = meets ? ray.GetPoint(distance) : Vector3.Zero;
        return meets;
    }

    protected override void OnFrame()
    {
        CursorScreenPosition = HandleMousePosition();
        if (Global.IsGamePaused)
            return;

        CursorScreenRay = Camera.ScreenPointToRay(CursorScreenPosition.XY);
        RaycastWorldPosition = Physics.Raycast(CursorScreenRay, out var hit, mask: WorldRayastLayerMask)
            ? hit.Point
            : CursorScreenRay.GetPoint(Camera.FarClip);
        base.OnFrame();
    }

    /// <summary>The cursor's place on the screen. A subclass may supply a finger or a controller's cursor.</summary>
    protected virtual Vector3 HandleMousePosition() => new(Input.MousePosition, 0);

    private void ProjectCursor(float height) =>
        CursorPlanePosition = PlaneRayIntersection(new Plane(Vector3.Up, -height), CursorScreenRay, out var point)
            ? point
            : RaycastWorldPosition;

    // A strong pull toward a point of interest takes the cursor's place.
    private Vector3 PreviewOffset()
    {
        if (_Offset.Length() >= CameraPreview)
            return Vector3.Zero;

        var centre = Screen.Size / 2;
        var lean = (CursorScreenPosition.XY - centre) / Math.Max(centre.X, centre.Y);
        return (ScreenRight * lean.X + ScreenForward * lean.Y) * CameraPreview;
    }
}

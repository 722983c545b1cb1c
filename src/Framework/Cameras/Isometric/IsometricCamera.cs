namespace Tavren.Framework;

/// <summary>Follows a target from a fixed heading and elevation, leaning toward the cursor or a point of interest.</summary>
public partial class IsometricCamera : DynamicBehaviour
{
    private const float MinZoomPull = 0.01f;

    public Transform? Target;

    // Easing rates, per second, of the position, the offset and the zoom.
    public float Damping = 2;
    public float OffsetDamping = 1;
    public float ZoomDamping = 3;

    /// <summary>How far the view looks ahead with the cursor at the edge of the screen.</summary>
    public float CameraPreview = 2;

    /// <summary>The heading, in degrees.</summary>
    public float AroundAngle;

    /// <summary>The elevation, in degrees.</summary>
    public float LookAngle = 45;

    /// <summary>The distance with no pull toward a point of interest.</summary>
    public float ZoomIn = 8;

    /// <summary>The distance at the longest pull.</summary>
    public float ZoomOut = 16;

    /// <summary>The longest pull toward the point of interest.</summary>
    public float MaxOffset = 6;

    public float Fov = 60;

    /// <summary>Never lag more than <see cref="MaxOffset"/> behind.</summary>
    public bool FastTarget;

    public bool IgnoreTimeScale;

    /// <summary>A further offset, in the frame of the heading.</summary>
    public Vector3 CustomOffset;

    private CameraLimit[] _Limits = [];
    private Transform? _PreTarget;
    private Vector3? _PrePosition;
    private Vector3 _Offset;
    private Vector3 _SomeOFOffsets;

    /// <summary>The look angle, zoom and heading from which the screen space was last worked out.</summary>
    private (float Look, float Zoom, float Around)? _ScreenSpaceOf;

    /// <summary>How far the camera stands back along the heading, and above the target.</summary>
    private (float Across, float Up) _Distance;

    public Camera Camera { get; private set; } = null!;
    public float Zoom { get; private set; }
    public Vector3? PointOfInterest { get; set; }
    public bool IgnoreCustomOffset { get; set; }

    /// <summary>The heading as a rotation.</summary>
    public Quaternion ScreenSpace { get; private set; } = Quaternion.Identity;

    /// <summary>The direction on the ground that is up on the screen.</summary>
    public Vector3 ScreenForward { get; set; }

    public Vector3 ScreenRight { get; set; }

    private float ZoomGoal => Maths.Lerp(ZoomIn, ZoomOut, _Offset.Length() / Math.Max(MaxOffset, MinZoomPull));

    /// <summary>Jumps to where the camera is heading.</summary>
    public void FastUpdate() => UpdateCamera(fast: true);

    protected override void GetReferences()
    {
        base.GetReferences();
        Camera = GetComponent<Camera>()!;
        _Limits = GetComponents<CameraLimit>();
        if (Camera is not null)
            return;

        Log.Error("Camera component not found. IsometricCamera belongs on a camera object.");
        Enabled = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CursorScreenPosition = new Vector3(Screen.Size / 2, 0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ValidateZoom();
        Zoom = (ZoomIn + ZoomOut) / 2;
        FastUpdate();
    }

    protected override void OnLateFrame()
    {
        if (Global.IsGamePaused)
            return;

        _Offset = Target.Exists() && PointOfInterest is { } point
            ? MathHelper.ClampLength(point - Target.Position, MaxOffset)
            : Vector3.Zero;
        ValidateZoom();
        Zoom = Maths.Lerp(Zoom, ZoomGoal, Share(ZoomDamping));
        UpdateCamera(fast: false);
    }

    private float Share(float damping) => Easing.FrameShare(damping, IgnoreTimeScale);

    private void ValidateZoom()
    {
        ZoomIn = Math.Max(ZoomIn, 0);
        ZoomOut = Math.Max(ZoomOut, ZoomIn);
    }

    private void UpdateCamera(bool fast)
    {
        if (_PreTarget != Target.OrNull())
            (_PreTarget, _PrePosition) = (Target.OrNull(), null);
        if (_PreTarget is not { } target || Camera is null)
            return;

        if (fast)
            Zoom = ZoomGoal;
        UpdateScreenSpace();
        ProjectCursor(target.Position.Y - CursorPlaneHeight);
        Camera.FieldOfView = Fov;

        var offset = IgnoreCustomOffset ? _Offset : _Offset + ScreenSpace * CustomOffset;
        _SomeOFOffsets = fast ? offset : Vector3.Lerp(_SomeOFOffsets, offset, Share(OffsetDamping));

        var (away, up) = (ScreenForward * _Distance.Across, Vector3.Up * _Distance.Up);
        var goal = target.Position + PreviewOffset() + _SomeOFOffsets - away + up;
        CameraLimit.ApplyAll(_Limits, ref goal, _PrePosition);
        _PrePosition = fast ? goal : Approach(goal);
        Transform.SetPositionAndRotation(_PrePosition.Value, Quaternion.LookRotation(away - up));
    }

    private Vector3 Approach(Vector3 goal)
    {
        var eased = Vector3.Lerp(Transform.Position, goal, Share(Damping));
        return FastTarget ? goal + MathHelper.ClampLength(eased - goal, MaxOffset) : eased;
    }

    /// <summary>
    /// Works out the heading and the distances again only when an angle or the zoom has changed, so that a caller may lay its own
    /// directions over them in the meantime.
    /// </summary>
    private void UpdateScreenSpace()
    {
        if (_ScreenSpaceOf == (LookAngle, Zoom, AroundAngle))
            return;

        _ScreenSpaceOf = (LookAngle, Zoom, AroundAngle);
        var elevation = Maths.DegreesToRadians * LookAngle;
        _Distance = (MathF.Cos(elevation) * Zoom, MathF.Sin(elevation) * Zoom);
        ScreenSpace = Quaternion.Euler(0, AroundAngle, 0);
        ScreenForward = ScreenSpace * Vector3.Forward;
        ScreenRight = ScreenSpace * Vector3.Right;
    }
}

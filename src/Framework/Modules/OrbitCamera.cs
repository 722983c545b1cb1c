/*
 * Rotate and Reset only move the clamped target angles. Each late frame eases the current angles
 * towards them, turns the distance and offset by the resulting rotation and places the camera
 * there, looking along it. A CameraLimit on the object may change the position first, given the
 * one from the frame before.
 */
namespace Tavren.Framework.Modules;

/// <summary>Keeps its camera on a sphere round a target. The angle X turns it about the vertical, and Y tilts it.</summary>
public class OrbitCamera : DynamicBehaviour
{
    public Transform? Target;
    public float Damping = 3;

    /// <summary>Rates for the input code that drives it.</summary>
    public float XSpeed = 10;

    /// <inheritdoc cref="XSpeed"/>
    public float YSpeed = 10;

    public float Distance = 5;
    public Vector2 MinLimit = new(-20, 0);
    public Vector2 MaxLimit = new(80, 360);

    /// <summary>A shift along the camera's own axes.</summary>
    public Vector3 Offset;

    private CameraLimit? _CameraLimit;
    private LerpSmoothing _AngleX;
    private LerpSmoothing _AngleY;
    private Vector3 _PrePosition;

    public void Reset(float rotationX, float rotationY, bool fast)
    {
        _AngleX.Target = Maths.Clamp(rotationX, MinLimit.X, MaxLimit.X);
        _AngleY.Target = Maths.Clamp(rotationY, MinLimit.Y, MaxLimit.Y);
        if (fast)
            (_AngleX.Current, _AngleY.Current) = (_AngleX.Target, _AngleY.Target);
    }

    public void RotateX(float deltaRotation) => Rotate(deltaRotation, 0);

    public void RotateY(float deltaRotation) => Rotate(0, deltaRotation);

    /// <summary>
    /// Adds to the targets, not to the eased angles, so quick calls add up in full until a limit
    /// stops them.
    /// </summary>
    public void Rotate(float deltaRotationX, float deltaRotationY) =>
        Reset(_AngleX.Target + deltaRotationX, _AngleY.Target + deltaRotationY, fast: false);

    protected override void GetReferences()
    {
        base.GetReferences();
        _CameraLimit = GetComponent<CameraLimit>();
    }

    protected override void OnFirstFrame()
    {
        var middle = (MinLimit + MaxLimit) / 2;
        Reset(middle.X, middle.Y, fast: true);
        OnLateFrame();
        // Without a target the call above returns before storing a position, so the camera's
        // present one is taken here.
        _PrePosition = Transform.Position;
    }

    protected override void OnLateFrame()
    {
        // The angles do not ease while there is no target.
        if (!Target.Exists())
            return;

        var rotation = Quaternion.Euler(_AngleY.Update(Damping), _AngleX.Update(Damping), 0);
        var position = Target.Position + rotation * (Vector3.Back * Distance + Offset);
        _CameraLimit?.ApplyLimit(ref position, _PrePosition);
        Transform.SetPositionAndRotation(_PrePosition = position, rotation);
    }
}

/*
 * Places the camera behind the selected mode's target in each late frame. Sideways mouse movement
 * turns the target itself, whose heading the camera takes over, while vertical movement changes
 * only the camera's pitch. The resulting Framing is mixed with the previous mode's while the
 * change timer runs, then the limits beside the camera may shift the position. Without a selected
 * mode and a target the camera stays put.
 */
namespace Tavren.Framework;

/// <summary>
/// Orbits behind a target that the mouse turns, and blends between modes such as standing and aiming. It ignores the pause.
/// </summary>
public partial class TPSCamera : DynamicBehaviour
{
    public TPSMode[] Modes = [new()];

    private TPSMode? _PreSelectedMode;
    private TimeWatch _ChangeModeTW;
    private Camera _Camera = null!;
    private CameraLimit[] _Limits = [];
    private Vector3? _PrePosition;
    private float _PrePitch;

    public bool InvertX { get; set; }
    public bool InvertY { get; set; }

    /// <summary>Degrees downward, held to the selected mode's limits.</summary>
    public float Pitch { get; set => field = SelectedMode is { } mode ? Maths.Clamp(value, mode.MinPitch, mode.MaxPitch) : value; }

    public TPSMode? SelectedMode
    {
        get;
        set
        {
            if (field == value)
                return;

            (_PreSelectedMode, field, _PrePitch) = (field, value, Pitch);
            // A blend needs a mode on both sides. One that interrupts another gets only the share
            // of its time that the other had completed: with ChangeTime 0.1 and the running blend
            // at 0.4, it takes 0.04 seconds.
            if (value is null || _PreSelectedMode is null)
                _ChangeModeTW.End();
            else
                _ChangeModeTW.Begin(Math.Max(value.ChangeTime, 0) * (_ChangeModeTW.IsEnabled ? _ChangeModeTW.Percent : 1));
        }
    }

    private Transform? Target => SelectedMode?.Target.OrNull();

    /// <summary>Turns a direction in the target's own axes into one in the world's.</summary>
    public virtual Vector3 CovertToTargetSpace(Vector3 direction) => Target?.TransformDirection(direction) ?? direction;

    protected override void OnCreated()
    {
        base.OnCreated();
        // A mode selected earlier is kept. Both properties end up equal, so the first frame has
        // nothing to blend from.
        _PreSelectedMode = SelectedMode ??= Modes.FirstOrDefault();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Camera = RequireComponent<Camera>();
        _Limits = GetComponents<CameraLimit>();
    }

    protected override void OnLateFrame()
    {
        if (SelectedMode is not { } mode || Target is not { } target)
            return;
        // Clearing the previous position makes ApplyAll skip the limits in this frame; Place then
        // stores a new one.
        if (_ChangeModeTW.IsEnabledAndOver)
        {
            (_PreSelectedMode, _PrePosition) = (mode, null);
            _ChangeModeTW.End();
        }

        var turn = GetDeltaX() * (InvertX ? -1 : 1);
        // Pitch counts downward, so the default sign is negative: an axis value of 0.5 at speed 3
        // tilts the view 1.5 degrees up.
        var tilt = GetDeltaY() * (InvertY ? 1 : -1);
        Pitch += tilt * mode.RotationSpeedY;
        // Comes before Frame and Place, which use the target's axes and heading; otherwise the
        // camera would trail the turn by a frame.
        RotateTarget(turn * mode.RotationSpeedX);

        var framing = Frame(mode, target, Pitch);
        if (_ChangeModeTW.IsEnabled && _PreSelectedMode is { } previous && previous != mode && previous.Target.Exists())
        {
            _PrePitch += tilt * previous.RotationSpeedY;
            framing = Frame(previous, previous.Target, _PrePitch).Toward(framing, Easing.Ease(_ChangeModeTW.Percent));
        }
        Place(framing);
    }

    protected virtual float GetDeltaX() => Input.GetAxis("Mouse X");

    protected virtual float GetDeltaY() => Input.GetAxis("Mouse Y");

    protected virtual void RotateTarget(float deltaRotation) => Target?.Rotate(new Vector3(0, deltaRotation, 0));

    /// <summary>The target's heading, in degrees.</summary>
    protected virtual float GetTargetRotation() => Target?.EulerAngles.Y ?? 0;

    private Framing Frame(TPSMode mode, Transform target, float pitch) =>
        new(target.Position + CovertToTargetSpace(mode.TargetOffset), mode.Offset, pitch, mode.FieldOfView);

    private void Place(Framing framing)
    {
        var rotation = Quaternion.Euler(framing.Pitch, GetTargetRotation(), 0);
        var position = framing.Aim + rotation * Vector3.Back * framing.Distance;
        CameraLimit.ApplyAll(_Limits, ref position, _PrePosition);
        Transform.SetPositionAndRotation(position, rotation);
        _Camera.FieldOfView = framing.FieldOfView;
        // Stored after the limits have acted, since they receive it as the previous position in
        // the next frame.
        _PrePosition = position;
    }

    private readonly record struct Framing(Vector3 Aim, float Distance, float Pitch, float FieldOfView)
    {
        public Framing Toward(Framing other, float share) => new(
            Vector3.Lerp(Aim, other.Aim, share),
            Maths.Lerp(Distance, other.Distance, share),
            Maths.Lerp(Pitch, other.Pitch, share),
            Maths.Lerp(FieldOfView, other.FieldOfView, share));
    }
}

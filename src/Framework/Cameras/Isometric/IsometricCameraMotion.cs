/*
 * Moves the framing fields of the IsometricCamera on the same object from their present values to
 * requested ones, each with its own timer. A Motion call begins a blend and enables the component.
 * OnFrame then writes the blended values into the camera's public fields, which the camera reads
 * in its late frame. When a pass finds no blend still running, the component is off until the next
 * request.
 */
namespace Tavren.Framework;

/// <summary>
/// Carries the isometric camera on its object to new framing values, each over its own time. It is enabled while any moves.
/// </summary>
public class IsometricCameraMotion : DynamicBehaviour
{
    private const float WidestFov = 180;

    /// <summary>Ease the distances and the offset in and out; angles always move evenly.</summary>
    public bool SmoothStep = true;

    private LerpAngle _AroundAngle;
    private LerpAngle _LookAngle;
    private LerpAngle _Fov;
    private Lerp _Preview;
    private Lerp _ZoomIn;
    private Lerp _ZoomOut;
    private Lerp3D _CustomOffset;

    public IsometricCamera Camera { get; private set; } = null!;

    /// <summary>
    /// The goal is wrapped, not clamped, at the widest angle: 200 becomes 20.
    /// </summary>
    public void MotionFov(float finalFov, float motionTime) => Start(ref _Fov, Camera?.Fov, Maths.Repeat(finalFov, WidestFov), motionTime);
    public void MotionLookAngle(float finalLookAngle, float motionTime) =>
        Start(ref _LookAngle, Camera?.LookAngle, finalLookAngle, motionTime);
    public void MotionPreview(float finalPreview, float motionTime) => Start(ref _Preview, Camera?.CameraPreview, finalPreview, motionTime);
    public void MotionZoomIn(float finalZoomIn, float motionTime) => Start(ref _ZoomIn, Camera?.ZoomIn, finalZoomIn, motionTime);
    public void MotionZoomOut(float finalZoomOut, float motionTime) => Start(ref _ZoomOut, Camera?.ZoomOut, finalZoomOut, motionTime);

    public void MotionAroundAngle(float finalAroundAngle, float motionTime) =>
        Start(ref _AroundAngle, Camera?.AroundAngle, finalAroundAngle, motionTime);

    public void MotionCustomOffset(Vector3 finalCustomOffset, float motionTime)
    {
        if (Camera is null || Vector3.DistanceSquared(Camera.CustomOffset, finalCustomOffset) < Easing.Negligible)
            return;

        // The flag is copied as a motion begins, so changing SmoothStep later leaves a running
        // motion as it is.
        _CustomOffset.SmoothStep = SmoothStep;
        _CustomOffset.Begin(Camera.CustomOffset, finalCustomOffset, motionTime, Camera.IgnoreTimeScale);
        Enabled = true;
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        Camera = GetComponent<IsometricCamera>() ?? throw new InvalidOperationException("IsometricCamera missed");
    }

    protected override void OnFrame()
    {
        if (!Camera.Exists() || Global.IsGamePaused)
            return;

        // The single | calls Advance for each motion; with || the first one still running would
        // keep the rest from moving.
        Enabled = Advance(ref _AroundAngle, ref Camera.AroundAngle)
            | Advance(ref _LookAngle, ref Camera.LookAngle)
            | Advance(ref _Fov, ref Camera.Fov)
            | Advance(ref _Preview, ref Camera.CameraPreview)
            | Advance(ref _ZoomIn, ref Camera.ZoomIn)
            | Advance(ref _ZoomOut, ref Camera.ZoomOut)
            | Advance(ref _CustomOffset, ref Camera.CustomOffset);
        base.OnFrame();
    }

    /// <returns>Whether the motion goes on.</returns>
    private static bool Advance<TMotion, T>(ref TMotion motion, ref T value) where TMotion : ITimedBlend<T>
    {
        // An idle motion leaves the camera's field alone, so other code may set it between
        // motions.
        if (!motion.IsEnabled)
            return false;
        // Ended before the value is read, so the closing frame still writes to the field yet
        // reports false.
        if (motion.IsOver)
            motion.End();
        value = motion.Value;
        return motion.IsEnabled;
    }

    private void Start(ref Lerp motion, float? from, float to, float time)
    {
        motion.SmoothStep = SmoothStep;
        // The type argument picks the generic overload; without it this method would be the better
        // match and call itself endlessly.
        Start<Lerp>(ref motion, from, to, time);
    }

    private void Start<TMotion>(ref TMotion motion, float? from, float to, float time) where TMotion : ITimedBlend<float>
    {
        // The start is null while there is no camera; neither that nor a goal already reached
        // enables the component.
        if (from is null || from == to)
            return;
        motion.Begin(from.Value, to, time, Camera.IgnoreTimeScale);
        Enabled = true;
    }
}

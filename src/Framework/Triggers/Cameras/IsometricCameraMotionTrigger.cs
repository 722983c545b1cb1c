/*
 * Gives an isometric camera seven framing values, either at once or as motions that share one
 * duration. The base class looks for a Motion if none is set, and calls ApplyOnEnter unless this
 * trigger was the last one applied. Apply can also be called directly, which skips that check and
 * leaves the record of the last trigger unchanged.
 */
namespace Tavren.Framework.Triggers;

/// <summary>Moves the isometric camera to another framing.</summary>
public class IsometricCameraMotionTrigger : CameraFramingTrigger<IsometricCameraMotion>
{
    public IsometricCameraMotion? Motion;
    public float Fov = 60;
    public float AroundAngle;
    public float LookAngle;
    public float Preview = 2;
    public float ZoomIn = 8;
    public float ZoomOut = 16;
    public Vector3 CustomOffset;
    public float MotionTime = 0.5f;

    protected override IsometricCameraMotion? Subject { get => Motion; set => Motion = value; }

    /// <param name="fast">Jump to the framing instead of moving there.</param>
    public void Apply(bool fast)
    {
        if (!Motion.Exists() || !Motion.Camera.Exists())
            return;

        if (fast)
            Jump(Motion.Camera);
        else
            Glide(Motion);
    }

    protected override void ApplyOnEnter() => Apply(fast: false);

    /// <summary>
    /// Covers the same seven values as Jump; a value added to one must be added to the other, or
    /// the two framings differ.
    /// </summary>
    private void Glide(IsometricCameraMotion motion)
    {
        motion.MotionFov(Fov, MotionTime);
        motion.MotionAroundAngle(AroundAngle, MotionTime);
        motion.MotionLookAngle(LookAngle, MotionTime);
        motion.MotionPreview(Preview, MotionTime);
        motion.MotionZoomIn(ZoomIn, MotionTime);
        motion.MotionZoomOut(ZoomOut, MotionTime);
        motion.MotionCustomOffset(CustomOffset, MotionTime);
    }

    private void Jump(IsometricCamera camera)
    {
        camera.Fov = Fov;
        camera.AroundAngle = AroundAngle;
        camera.LookAngle = LookAngle;
        camera.CameraPreview = Preview;
        camera.ZoomIn = ZoomIn;
        camera.ZoomOut = ZoomOut;
        camera.CustomOffset = CustomOffset;
        // Comes last so that the update works with all the new values.
        camera.FastUpdate();
    }
}

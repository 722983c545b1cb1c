/*
 * Copies five follow settings onto an isometric camera, either through the ApplyOnEnter hook or by
 * a direct call to Apply.
 */
namespace Tavren.Framework.Triggers;

/// <summary>Changes how the isometric camera follows its target.</summary>
public class IsometricCameraTrigger : CameraFramingTrigger<IsometricCamera>
{
    public IsometricCamera? Camera;
    public float Damping = 2;
    public float OffsetDamping = 1;
    public float ZoomDamping = 3;
    public float MaxOffset = 6;
    public bool FastTarget;

    protected override IsometricCamera? Subject { get => Camera; set => Camera = value; }

    public void Apply()
    {
        // With no camera the call does nothing; the fields keep their values for a later call.
        if (!Camera.Exists())
            return;

        Camera.Damping = Damping;
        Camera.OffsetDamping = OffsetDamping;
        Camera.ZoomDamping = ZoomDamping;
        Camera.MaxOffset = MaxOffset;
        Camera.FastTarget = FastTarget;
    }

    protected override void ApplyOnEnter() => Apply();
}

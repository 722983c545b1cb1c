/*
 * Eases the camera's heading and height toward the target's each late frame, then places and turns
 * it.
 */
namespace Tavren.Framework;

/// <summary>Chases a target from behind and above, and always looks at it.</summary>
public class FollowCamera : StaticBehaviour
{
    public Transform? Target;
    public float Distance = 10;
    public float Height = 5;

    // Easing rates, per second.
    public float HeightDamping = 2;
    public float RotationDamping = 3;

    protected override void OnLateFrame()
    {
        if (Global.IsGamePaused || !Target.Exists())
            return;

        var heading = Maths.LerpAngle(Transform.EulerAngles.Y, Target.EulerAngles.Y, Easing.FrameShare(RotationDamping));
        var height = Maths.Lerp(Transform.Position.Y, Target.Position.Y + Height, Easing.FrameShare(HeightDamping));
        // Only heading and height lag: the horizontal distance is exactly Distance at once, and
        // the eased height replaces the Y that the offset gave. LookAt needs this new position, so
        // it comes last.
        Transform.Position = (Target.Position + Quaternion.Euler(0, heading, 0) * Vector3.Back * Distance) with { Y = height };
        Transform.LookAt(Target.Position);
    }
}

namespace Tavren.Framework;

public partial class TPSCamera
{
    /// <summary>One way of framing a target. Angles are in degrees.</summary>
    public class TPSMode
    {
        public string Name = "Default";
        public float MinPitch = -80;
        public float MaxPitch = 80;
        public Transform? Target;

        /// <summary>The point to aim at, in the target's own axes.</summary>
        public Vector3 TargetOffset = Vector3.Up;

        /// <summary>The camera's distance behind that point.</summary>
        public float Offset = 1.5f;

        public float RotationSpeedX = 3;
        public float RotationSpeedY = 3;
        public float FieldOfView = 60;

        /// <summary>Seconds of blending into this mode.</summary>
        public float ChangeTime = 0.1f;
    }
}

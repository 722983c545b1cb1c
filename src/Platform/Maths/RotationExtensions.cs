namespace Tavren.Platform;

/// <summary>Rotations in degrees. Euler angles apply in the order z (roll), x (pitch), y (yaw).</summary>
public static class RotationExtensions
{
    /// <summary>The sine of the pitch beyond which yaw and roll can no longer be told apart.</summary>
    private const float GimbalLimit = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var pitch = MathF.Atan2(-forward.Y, MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z));
                var (yaw, roll) = MathF.Abs(forward.Y) < GimbalLimit
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0);
                return new Vector3(ToPositiveDegrees(pitch), ToPositiveDegrees(yaw), ToPositiveDegrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians)
                : Quaternion.Identity;

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>
        /// Turns +z to the direction. A zero direction gives no rotation, and one along the up vector keeps +x to the right.
        /// </summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                x = MathF.Abs(z.X) < GimbalLimit ? (Vector3.Right - z * z.X).Normalized : Vector3.Cross(Vector3.Up, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }
    }

    private static float ToPositiveDegrees(float radians)
    {
        // Rounding noise just below zero must read as 0, not as 360.
        const float noise = 1e-4f;
        var degrees = radians * Maths.RadiansToDegrees;
        return degrees < -noise ? degrees + 360 : MathF.Max(degrees, 0);
    }
}

namespace Tavren.Framework;

public static partial class MathHelper
{
    private const float FullTurn = 360;
    private const float HalfTurn = 180;

    /// <summary>The heading of a direction: 0 along +z, 90 along +x.</summary>
    public static float HorizontalAngle(Vector3 direction) => HorizontalAngle(direction.X, direction.Z);

    public static float HorizontalAngle(float x, float z) => float.RadiansToDegrees(MathF.Atan2(x, z));

    /// <summary>The unsigned angle between two directions as seen from above.</summary>
    public static float HorizontalAngle(Vector3 v1, Vector3 v2) => Vector3.Angle(v1 with { Y = 0 }, v2 with { Y = 0 });

    /// <summary>The elevation of a direction, from -90 straight down to 90 straight up.</summary>
    public static float VerticalAngle(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(direction.Y, HorizontalMagnitude(direction)));

    public static float ClampAngle(float angle) => ClampAngle180(angle);

    /// <summary>The same direction within -180 to 180.</summary>
    public static float ClampAngle180(float angle) => WrapAngle(angle, -HalfTurn, HalfTurn);

    /// <summary>The same direction within 0 to 360.</summary>
    public static float ClampAngle360(float angle) => WrapAngle(angle, 0, FullTurn);

    /// <summary>The signed angle from one direction to the other, as seen along the axis.</summary>
    public static float AngleAroundAxis(Vector3 dirA, Vector3 dirB, Vector3 axis)
    {
        dirA -= ProjectPointOnLine(dirA, Vector3.Zero, axis);
        dirB -= ProjectPointOnLine(dirB, Vector3.Zero, axis);
        var angle = Vector3.Angle(dirA, dirB);
        return Vector3.Dot(axis, Vector3.Cross(dirA, dirB)) < 0 ? -angle : angle;
    }

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + Quaternion.Euler(angles) * (point - pivot);

    // Whole turns lead to the nearer bound: 540 is 180 and -540 is -180.
    private static float WrapAngle(float angle, float min, float max)
    {
        if (angle >= min && angle <= max)
            return angle;
        if (!float.IsFinite(angle))
            return 0;

        var rest = angle % FullTurn;
        if (angle > max)
            return rest > max ? rest - FullTurn : rest <= min ? rest + FullTurn : rest;
        return rest < min ? rest + FullTurn : rest;
    }
}

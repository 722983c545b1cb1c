/*
 * Holds the angle and rotation settings of a throw, and derives two trigonometric factors from the
 * angle; at 45 degrees both come to about 1.
 */
namespace Tavren.Framework.Weapons;

/// <summary>How a projectile is thrown.</summary>
public class CurveProjectileParams
{
    /// <summary>Degrees above the horizontal.</summary>
    public float ThrowAngle = 45;

    public InitialCurveProjectileRotation InitialRotation;
    public Quaternion Rotation = Quaternion.Identity;

    public float Sin2ThrowAngle => MathF.Sin(2 * ThrowAngle * Maths.DegreesToRadians);

    public float TangentThrowAngle => MathF.Tan(ThrowAngle * Maths.DegreesToRadians);
}

namespace Tavren.Framework;

/// <summary>Moves an angle in degrees, by the shorter way, toward its target by a share of the remaining gap in every frame.</summary>
[ApproachValue<float>(Suffix = "Angle")]
public partial struct LerpSmoothingAngle
{
    private static float Mix(float current, float target, float share) => Maths.LerpAngle(current, target, share);

    private static bool IsAtTarget(float current, float target) => current == target;
}

namespace Tavren.Framework;

/// <summary>
/// An angle in degrees that eases toward its target by the shorter way. A mutable value: keep it in a field that is not read-only.
/// </summary>
[DampedValue<float>(Suffix = "Angle")]
public partial struct SmoothingAngle
{
    private static bool IsAtTarget(float current, float target) => current == target;

    // The target is moved to within half a turn of the value, so that the spring takes the shorter way.
    private static float Step(DampingStep step, float current, float target, ref float velocity) =>
        step.Move(current, Maths.LerpAngle(current, target, 1), ref velocity);
}

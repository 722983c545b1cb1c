namespace Tavren.Framework;

/// <summary>A number that eases toward its target. A mutable value: keep it in a field that is not read-only.</summary>
[DampedValue<float>]
public partial struct Smoothing
{
    private static bool IsAtTarget(float current, float target) => current == target;

    private static float Step(DampingStep step, float current, float target, ref float velocity) =>
        step.Move(current, target, ref velocity);
}

namespace Tavren.Framework;

/// <summary>A 3D vector that eases toward its target. A mutable value: keep it in a field that is not read-only.</summary>
[DampedValue<Vector3>]
public partial struct Smoothing3D
{
    private static bool IsAtTarget(Vector3 current, Vector3 target) => Vector3.DistanceSquared(current, target) < Easing.Negligible;

    private static Vector3 Step(DampingStep step, Vector3 current, Vector3 target, ref Vector3 velocity) =>
        step.Move(current, target, ref velocity);
}

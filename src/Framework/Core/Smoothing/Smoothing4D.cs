namespace Tavren.Framework;

/// <summary>A 4D vector whose components ease toward their targets. A mutable value: keep it in a field that is not read-only.</summary>
[DampedValue<Vector4>]
public partial struct Smoothing4D
{
    private static bool IsAtTarget(Vector4 current, Vector4 target) => Vector4.DistanceSquared(current, target) < Easing.Negligible;

    private static Vector4 Step(DampingStep step, Vector4 current, Vector4 target, ref Vector4 velocity) => new(
        step.Move(current.X, target.X, ref velocity.X),
        step.Move(current.Y, target.Y, ref velocity.Y),
        step.Move(current.Z, target.Z, ref velocity.Z),
        step.Move(current.W, target.W, ref velocity.W));
}

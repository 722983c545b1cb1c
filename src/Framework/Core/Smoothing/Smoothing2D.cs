namespace Tavren.Framework;

/// <summary>A 2D vector whose components ease toward their targets. A mutable value: keep it in a field that is not read-only.</summary>
[DampedValue<Vector2>]
public partial struct Smoothing2D
{
    private static bool IsAtTarget(Vector2 current, Vector2 target) => Vector2.DistanceSquared(current, target) < Easing.Negligible;

    private static Vector2 Step(DampingStep step, Vector2 current, Vector2 target, ref Vector2 velocity) =>
        new(step.Move(current.X, target.X, ref velocity.X), step.Move(current.Y, target.Y, ref velocity.Y));
}

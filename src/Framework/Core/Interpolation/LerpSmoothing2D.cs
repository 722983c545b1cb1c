namespace Tavren.Framework;

/// <summary>Moves a 2D vector toward its target by a share of the remaining gap in every frame.</summary>
[ApproachValue<Vector2>]
public partial struct LerpSmoothing2D
{
    private static Vector2 Mix(Vector2 current, Vector2 target, float share) => Vector2.Lerp(current, target, share);

    private static bool IsAtTarget(Vector2 current, Vector2 target) => Vector2.DistanceSquared(current, target) < Easing.Negligible;
}

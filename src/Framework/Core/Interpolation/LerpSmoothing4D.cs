namespace Tavren.Framework;

/// <summary>Moves a 4D vector toward its target by a share of the remaining gap in every frame.</summary>
[ApproachValue<Vector4>]
public partial struct LerpSmoothing4D
{
    private static Vector4 Mix(Vector4 current, Vector4 target, float share) => Vector4.Lerp(current, target, share);

    private static bool IsAtTarget(Vector4 current, Vector4 target) => Vector4.DistanceSquared(current, target) < Easing.Negligible;
}

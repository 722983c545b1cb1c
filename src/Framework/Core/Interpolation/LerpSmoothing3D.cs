namespace Tavren.Framework;

/// <summary>Moves a 3D vector toward its target by a share of the remaining gap in every frame.</summary>
[ApproachValue<Vector3>]
public partial struct LerpSmoothing3D
{
    private static Vector3 Mix(Vector3 current, Vector3 target, float share) => Vector3.Lerp(current, target, share);

    private static bool IsAtTarget(Vector3 current, Vector3 target) => Vector3.DistanceSquared(current, target) < Easing.Negligible;
}

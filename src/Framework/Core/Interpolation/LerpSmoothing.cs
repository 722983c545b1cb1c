namespace Tavren.Framework;

/// <summary>Moves a number toward its target by a share of the remaining gap in every frame.</summary>
[ApproachValue<float>]
public partial struct LerpSmoothing
{
    private static float Mix(float current, float target, float share) => Maths.Lerp(current, target, share);

    private static bool IsAtTarget(float current, float target) => current == target;
}

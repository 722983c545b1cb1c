namespace Tavren.Framework;

/// <summary>Moves a colour toward its target by a share of the remaining gap in every frame.</summary>
[ApproachValue<Color>]
public partial struct LerpSmoothingColor
{
    private static Color Mix(Color current, Color target, float share) => Color.Lerp(current, target, share);

    private static bool IsAtTarget(Color current, Color target) => Easing.DistanceSquared(current, target) < Easing.Negligible;
}

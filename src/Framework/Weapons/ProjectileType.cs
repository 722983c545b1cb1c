namespace Tavren.Framework.Weapons;

/// <summary>How a projectile flies.</summary>
public enum ProjectileType
{
    StraightLine,
    Raycast,
    Curve,
}

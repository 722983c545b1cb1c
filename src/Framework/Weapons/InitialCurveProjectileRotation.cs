namespace Tavren.Framework.Weapons;

/// <summary>How a thrown projectile is turned as it leaves.</summary>
public enum InitialCurveProjectileRotation
{
    Identity,
    Forward,
    AbsoluteCustom,
    RelativeCustom,
}

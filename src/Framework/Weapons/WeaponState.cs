namespace Tavren.Framework.Weapons;

/// <summary>What a weapon is doing.</summary>
public enum WeaponState
{
    Ready,

    /// <summary>Between two shots.</summary>
    Refill,
    Reloading,
    ChangeProjectile,
    Busy,
}

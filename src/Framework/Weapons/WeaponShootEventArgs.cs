namespace Tavren.Framework.Weapons;

/// <summary>A shot: the index of the projectile kind, and the rounds that it used.</summary>
public class WeaponShootEventArgs(int projectile, int consumedAmmo) : EventArgs
{
    public int Projectile => projectile;

    public int ConsumedAmmo => consumedAmmo;
}

namespace Tavren.Framework.Weapons;

/// <summary>A change from one projectile kind to another.</summary>
public class WeaponChangeProjectileEventArgs(int previousProjectileIndex, int newProjectileIndex) : EventArgs
{
    public int PreviousProjectileIndex => previousProjectileIndex;

    public int NewProjectileIndex => newProjectileIndex;
}

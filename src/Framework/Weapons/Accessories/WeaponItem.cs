using Tavren.Framework.Managers;
using Tavren.Framework.Modules;

namespace Tavren.Framework.Weapons;

/// <summary>Makes the weapon on its object an item of an inventory.</summary>
public class WeaponItem : InventoryItem
{
    /// <summary>The volume by which it is picked up.</summary>
    public GameObject? Trigger;

    public Weapon Weapon { get; private set; } = null!;

    private Collider[] OwnerColliders => Group?.Inventory?.GetComponents<Collider>() ?? [];

    public override void AddAmmo(InventoryItem sameItem)
    {
        foreach (var kind in (sameItem as WeaponItem)?.Weapon.Projectiles ?? [])
            Weapon.AddAmmo(kind.DamageType, kind.TotalAmmo);
    }

    /// <summary>It takes its owner's tag, so that its bullets spare his side.</summary>
    public override void Equip()
    {
        SetLying(false);
        GameObject.Tag = Group?.Inventory?.Tag ?? Tag;
        GetComponent<DelayRender>()?.Reschedule();
    }

    public override void Disarm()
    {
        if (Weapon.IsFiring)
            Weapon.StopFire();
    }

    public override void Pickup()
    {
        SetLying(false);
        Array.ForEach(OwnerColliders, Weapon.AddIgnoreCollider);
        EnableCache(false);
    }

    public override void Drop()
    {
        SetLying(true);
        Disarm();
        Array.ForEach(OwnerColliders, collider => Weapon.RemoveIgnoreCollider(collider));
        _Rigidbody?.Velocity = Vector3.Zero;
        EnableCache(true);
    }

    /// <summary>Whether it goes back to the pool when its time is up.</summary>
    public void EnableCache(bool enable) => GetComponent<CacheLifeTime>()?.Enabled = enable;

    protected override void GetReferences()
    {
        base.GetReferences();
        Weapon = RequireComponent<Weapon>();
    }

    private void SetLying(bool isLying)
    {
        GetComponent<Collider>()?.Enabled = isLying;
        Trigger?.SetActive(isLying);
    }
}

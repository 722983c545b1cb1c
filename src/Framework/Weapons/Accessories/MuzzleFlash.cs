/*
 * Keeps its object inactive until the weapon's Shoot event activates it, and lets OnFrame
 * deactivate it again. Activation leads to OnEnabled, which starts the timer, picks a random scale
 * and spawns the particle at the object's place. With Continues set, timer and scale are left
 * alone and the weapon's IsFiring decides when the flash ends.
 */
using Tavren.Framework.Managers;

namespace Tavren.Framework.Weapons;

/// <summary>Shows its object for a moment at each shot.</summary>
public class MuzzleFlash : DynamicBehaviour
{
    public Weapon? Weapon;
    public GameObject? Particle;
    public float LifeTime = 0.2f;
    public float MinScale = 0.9f;
    public float MaxScale = 1.1f;

    /// <summary>It stays for as long as the weapon fires.</summary>
    public bool Continues;

    public bool IgnoreTimeScale;

    private TimeWatch _LifeTimeTW;

    protected override void OnCreated()
    {
        base.OnCreated();
        GameObject.SetActive(false);
    }

    protected override void HookEvents() => Weapon?.Shoot += Weapon_Shoot;

    protected override void UnhookEvents() => Weapon?.Shoot -= Weapon_Shoot;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!Continues)
        {
            _LifeTimeTW.Begin(LifeTime, IgnoreTimeScale);
            Transform.LocalScale = new Vector3(Chance.Cosmetic.Range(MinScale, MaxScale));
        }

        if (Particle is not null)
            Cache.Spawn(Particle, Transform.Position, Transform.Rotation);
    }

    protected override void OnFrame()
    {
        // With Continues set and no weapon the pattern does not match, so the object stays active.
        if (Continues ? Weapon is { IsFiring: false } : _LifeTimeTW.IsEnabledAndOver)
            GameObject.SetActive(false);
    }

    private void Weapon_Shoot(object? sender, WeaponShootEventArgs args) => GameObject.SetActive(true);
}

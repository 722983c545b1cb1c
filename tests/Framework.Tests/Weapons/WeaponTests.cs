using Tavren.Framework.Weapons;

namespace Tavren.Framework.Tests;

public class WeaponTests : ArmedTest
{
    [Fact]
    public void A_held_trigger_empties_the_clip_a_round_a_step_and_fires_on_after_the_reload()
    {
        Arm();
        var reloads = new List<bool>();
        Weapon.Reload += (_, reload) => reloads.Add(reload.IsComplete);
        Weapon.StartFire();
        Step(30, Time.PhysicsStep);
        Assert.Equal((0, 170), (Kind.ClipAmmo, Kind.Ammo));

        StepSeconds(1.1f);
        Assert.Equal((WeaponState.Reloading, false), (Weapon.State, Weapon.CanFire));
        StepSeconds(0.3f);
        Assert.Equal([true], reloads);
        Assert.Equal(140, Kind.Ammo);
        Assert.InRange(Kind.ClipAmmo, 1, 29);
    }

    [Theory]
    [InlineData(true, false, 6, 2)]
    [InlineData(true, true, 6, 2)]
    [InlineData(false, false, 3, 0)]
    [InlineData(false, true, 6, 0)]
    public void A_burst_is_completed_and_the_next_needs_a_released_trigger(bool autoStop, bool letGo, int shots, int stops)
    {
        Arm(weapon: $"Automatic: 3, AutoStopFire: {(autoStop ? "true" : "false")}");
        var stopped = 0;
        Weapon.StopShoot += (_, _) => stopped++;
        for (var pull = 0; pull < 2; pull++)
        {
            Weapon.StartFire();
            Step(1, Time.PhysicsStep);
            if (letGo)
                Weapon.StopFire();
            StepSeconds(0.5f);
        }

        Assert.Equal((shots, stops), (30 - Kind.ClipAmmo, stopped));
    }

    [Theory]
    [InlineData("DefaultAmmo: 200", 30, false, 30, 170)]
    [InlineData("DefaultAmmo: 20", 10, false, 10, 0)]
    [InlineData("DefaultAmmo: 35", 10, true, 15, 0)]
    [InlineData("DefaultAmmo: 35, InfinitClip: true", 10, true, 30, 5)]
    public void A_reload_takes_what_the_reserve_has(string kind, int clip, bool accepted, int clipAfter, int reserveAfter)
    {
        Arm(kind: kind);
        Kind.ClipAmmo = clip;
        Assert.Equal(accepted, Weapon.RequestReload());
        StepSeconds(1.1f);
        Assert.Equal((clipAfter, reserveAfter), (Kind.ClipAmmo, Kind.Ammo));
    }

    [Fact]
    public void A_change_of_projectile_waits_for_a_busy_spell_and_takes_the_equip_time()
    {
        Arm();
        var changes = new List<(int, int)>();
        Weapon.ProjectileChanged += (_, change) => changes.Add((change.PreviousProjectileIndex, change.NewProjectileIndex));
        Weapon.SetBusy(0.5f);
        Weapon.ChangeProjectile("Flare");
        Weapon.ChangeProjectile("Unknown");
        StepSeconds(1.4f);
        Weapon.StartFire();
        Assert.Equal((WeaponState.ChangeProjectile, 0, false), (Weapon.State, Weapon.SelectedProjectileIndex, Weapon.IsFiring));
        StepSeconds(2);
        Assert.Equal([(0, 1)], changes);
        Assert.Equal("Flare", Weapon.SelectedProjectile!.Name);
    }

    [Fact]
    public void A_weapon_without_projectiles_complains_once_and_stays_inert()
    {
        var weapon = Add<Weapon>();
        weapon.StartFire();
        Assert.False(weapon.RequestReload());
        Step(10);
        weapon.StopFire();
        Assert.Single(Logged, entry => entry.Kind == LogKind.Error);
    }

    [Fact]
    public void A_throw_comes_down_on_its_target()
    {
        Arm("Tavren.Framework.Weapons.Bullet: { LifeTime: 0 }, Rigidbody:", "Type: Curve, CurveParams: { ThrowAngle: 60 }");
        Weapon.Target = new Vector3(-6, 0, 8);
        FireOnce();
        var grenade = Find<Bullet>().Transform;
        StepUntil(() => grenade.Position.Y < 0);
        Assert.InRange(Vector3.Distance(Weapon.Target.Value, grenade.Position), 0, 0.4f);
    }
}

/*
 * Runs a weapon through simulated time and checks its ammunition, reloads, projectile changes,
 * spread, sounds and throws. Nearly all cases start with Arm, which takes settings as text and has
 * to come before Weapon and Kind are used; the case without projectiles adds a bare Weapon
 * instead. A case then attaches its handlers, pulls the trigger or asks for a reload, steps the
 * clock, and compares counters, states or recorded events. The order matters, because an event
 * raised before its handler is attached would be missed.
 */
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
        // One round leaves per physics step, so 30 steps take the clip from 30 to 0 while the
        // reserve stays at 170.
        Step(30, Time.PhysicsStep);
        Assert.Equal((0, 170), (Kind.ClipAmmo, Kind.Ammo));

        // The reload has to be still running after 1.1 s and over by 1.4 s, so the two waits
        // bracket its end. The reserve then pays for a full clip, 170 - 30 = 140. The trigger was
        // never released, so the clip must already be below 30 again.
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
        // With AutoStopFire a burst of three ends the firing itself, so a second StartFire works
        // even under a held trigger: 6 shots and 2 StopShoot events. Without it, the second pull
        // counts only if StopFire came between, giving 6 shots or 3, and StopShoot is not raised
        // in either case.
        Arm(weapon: $"Automatic: 3, AutoStopFire: {(autoStop ? "true" : "false")}");
        var stopped = 0;
        Weapon.StopShoot += (_, _) => stopped++;
        for (var pull = 0; pull < 2; pull++)
        {
            Weapon.StartFire();
            Step(1, Time.PhysicsStep);
            if (letGo)
                Weapon.StopFire();
            // Half a second lets the burst run out, even where the trigger was released after its
            // first step.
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
        // The default ammunition fills the clip of 30 first and the rest is the reserve: 35 gives
        // 30 and 5. With the clip then set to 10, a reload adds those 5 and ends at 15 and 0.
        // InfinitClip fills the clip to 30 and leaves the 5 alone. A full clip or an empty reserve
        // makes RequestReload return false.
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
        // The busy spell ends at 0.5 s, yet at 1.4 s the change must still be under way with the
        // old index selected. That fails if the equip time is skipped. The unknown name must not
        // displace the pending Flare, and StartFire must not fire meanwhile.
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
        // Four kinds of use, ten steps among them, may log one error in total, so a complaint
        // repeated per step or per call fails here.
        Assert.Single(Logged, entry => entry.Kind == LogKind.Error);
    }

    [Theory]
    [InlineData(10, 0, false)]
    [InlineData(0, 20, false)]
    [InlineData(6, 6, true)]
    public void Shots_stray_within_the_spread_about_their_aim(float pitch, float yaw, bool aimed)
    {
        Arm(kind: "Range: 0.01", weapon: $"Spread: [{pitch}, {yaw}]");
        var aim = aimed ? Vector3.Normalize(new Vector3(3, 0, 4)) : Vector3.Forward;
        // The aimed case puts the target at (6, 0, 8), ten units along the aim, so the spread is
        // also checked about a direction that is not an axis.
        Weapon.Target = aimed ? aim * 10 : null;
        var strays = new List<Vector2>();
        for (var shot = 0; shot < 25; shot++)
        {
            FireOnce();
            var bullet = Find<Bullet>();
            Near.Equal(bullet.Direction, bullet.Transform.Forward);
            // Turning the direction back by the aim's rotation makes the aim the Z axis. Pitch is
            // then the arcsine of Y and yaw the angle of X against Z, both in degrees.
            var local = Quaternion.Inverse(Quaternion.LookRotation(aim)) * bullet.Direction;
            strays.Add(new Vector2(float.RadiansToDegrees(MathF.Asin(local.Y)), float.RadiansToDegrees(MathF.Atan2(local.X, local.Z))));
            StepSeconds(0.1f);
        }

        // On both sides the furthest stray must reach half the spread but not pass it by more than
        // 0.01 degrees. A spread of 10 needs a maximum between 5 and 10.01; a spread of 0 allows
        // no more than the 0.01.
        foreach (var (spread, angles) in new[] { (pitch, strays.Select(s => s.X)), (yaw, strays.Select(s => s.Y)) })
        {
            Assert.InRange(angles.Max(), spread * 0.5f, spread + 0.01f);
            Assert.InRange(angles.Min(), -spread - 0.01f, -spread * 0.5f);
        }
    }

    [Theory]
    [InlineData("", 30, 170, 0.03f, true)]
    [InlineData("", 10, 170, 0.1f, true)]
    [InlineData("", 0, 170, 0.2f, true)]
    [InlineData("", 0, 170, 0.1f, false)]
    [InlineData("", 0, 0, 0.12f, true)]
    [InlineData("AutoReload: false", 0, 0, 0.04f, true)]
    public void Each_shot_reload_and_empty_click_sounds_once_in_its_step(
        string weapon, int clip, int reserve, float level, bool hasCompleteReloadSound)
    {
        // The tones have levels that tell them apart when summed in the mix. Three shots give 3 x
        // 0.01 = 0.03, a reload gives 0.1 or the 0.2 of its complete sound, and empty clicks give
        // 0.04 apiece, so three make 0.12 and one makes 0.04.
        Arm(weapon: weapon);
        (Kind.FireSounds, Kind.ReloadSound, Weapon.EmptySound) = ([Tone(0.01f)], Tone(0.1f), Tone(0.04f));
        Kind.CompleteReloadSound = hasCompleteReloadSound ? Tone(0.2f) : null;
        (Kind.ClipAmmo, Kind.Ammo) = (clip, reserve);
        // A partly used clip is reloaded by request. A full or empty one gets the trigger, which
        // fires, starts the automatic reload or clicks.
        if (clip is > 0 and < 30)
            Weapon.RequestReload();
        else
            Weapon.StartFire();

        Step(3, Time.PhysicsStep);

        Assert.Equal(level, Engine.Mixer.Record(0.05)[^1], 0.002f);
    }

    [Fact]
    public void A_throw_comes_down_on_its_target()
    {
        Arm("Tavren.Framework.Weapons.Bullet: { LifeTime: 0 }, Rigidbody:", "Type: Curve, CurveParams: { ThrowAngle: 60 }");
        Weapon.Target = new Vector3(-6, 0, 8);
        FireOnce();
        var grenade = Find<Bullet>().Transform;
        // The loop stops at the first step below the ground, a little past the landing point, and
        // the 0.4 tolerance covers that.
        StepUntil(() => grenade.Position.Y < 0);
        Assert.InRange(Vector3.Distance(Weapon.Target.Value, grenade.Position), 0, 0.4f);
    }
}

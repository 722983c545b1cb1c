/*
 * Checks what accompanies a weapon: its muzzle flash, camera shake and sound, its life as an item
 * in an inventory, and the line that previews a throw. The first two tests arm a weapon through
 * Arm and pull the trigger with StartFire and StopFire. The inventory test loads its own player
 * and spawns guns from a template, and the curve test needs no weapon at all.
 */
using Tavren.Framework.Managers;
using Tavren.Framework.Weapons;

namespace Tavren.Framework.Tests;

public class AccessoryTests : ArmedTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_muzzle_flash_shows_for_a_moment_or_for_as_long_as_the_weapon_fires(bool continues)
    {
        Arm(kind: "FireInterval: 1");
        var flash = Add<MuzzleFlash>(added => (added.Weapon, added.Continues) = (Weapon, continues)).GameObject;
        Assert.False(flash.ActiveSelf);
        Weapon.StartFire();
        StepSeconds(0.1f);
        Assert.True(flash.ActiveSelf);
        // Only 0.6 seconds have passed and the fire interval is 1, so no second shot can have lit
        // the flash again.
        StepSeconds(0.5f);
        Assert.Equal(continues, flash.ActiveSelf);
        Weapon.StopFire();
        Step();
        Assert.False(flash.ActiveSelf);
    }

    [Fact]
    public void Each_shot_shakes_the_camera_while_one_sound_loops_until_the_end()
    {
        Arm(accessories: "ShakeOnFire: , WeaponSound: { Weapon: . }");
        // The two tones have opposite signs, so the sign of a recorded sample tells which sound is
        // playing.
        var (sound, shakes) = (Find<WeaponSound>(), 0);
        (sound.FireSound, sound.EndSound) = (Tone(0.2f), Tone(-0.2f));
        Global.CameraShake += (_, _) => shakes++;
        Weapon.StartFire();
        Step(2, Time.PhysicsStep);
        // A tone lasts one second, so sound after 1.5 seconds means that it loops.
        Assert.True(Engine.Mixer.Record(1.5)[^1] > 0.05f);
        Step(3, Time.PhysicsStep);
        Assert.Equal(5, shakes);
        // The loop stands near 1.5 - 1 = 0.5 seconds. Had the later shots restarted the sound, it
        // would be back near zero.
        Assert.True(Find<AudioSource>().Time > 0.4f);

        Weapon.StopFire();
        Assert.True(Engine.Mixer.Record(0.5)[^1] < -0.05f);
        // The end sound also lasts one second and 1.5 have passed, so silence shows that it plays
        // once.
        Assert.Equal(0, Engine.Mixer.Record(1)[^1]);
    }

    [Fact]
    public void A_carried_weapon_shows_when_equipped_takes_the_ammunition_of_its_like_and_runs_out_once_dropped()
    {
        AddContent("templates/gun", """
            Components: { AudioSource: , BoxCollider: , PictureRenderer: , DelayRender: , CacheLifeTime: , WeaponItem: ,
              Weapon: { Projectiles: [{ DefaultAmmo: 130 }] } }
            """);
        LoadObjects("""
            - Tag: Player
              Components: { Inventory: { Groups: [{ DisarmMode: AttachToSlot, DisarmSlots: [.], EquipSlot: . }] } }
            """);
        var (inventory, gun) = (Find<Inventory>(), Gun());
        inventory.Pickup(gun);
        // This is as long as the wait that destroys the dropped gun at the end of the test, so
        // being carried must suspend its life time.
        StepSeconds(6);
        inventory.Equip(gun);
        // The renderer is still off straight after equipping and comes on within the next second.
        Assert.False(gun.RequireComponent<Renderer>().Enabled);
        StepSeconds(1);
        Assert.Equal("Player", gun.Tag);
        Assert.Equal((true, false), (gun.RequireComponent<Renderer>().Enabled, gun.RequireComponent<Collider>().Enabled));

        inventory.Pickup(Gun());
        // Two guns of 130 make 260, of which 30 are in the clip and 230 in reserve.
        Assert.Equal((30, 230), (gun.Weapon.Projectiles[0].ClipAmmo, gun.Weapon.Projectiles[0].Ammo));
        inventory.Pickup(Gun());
        // A third gun would bring 390, but the total stops at 270.
        Assert.Equal(270, gun.Weapon.Projectiles[0].TotalAmmo);

        gun.Weapon.StartFire();
        inventory.Drop(gun);
        // Dropping a firing gun has to release the trigger too, and its collider comes back on.
        Assert.Equal((false, true), (gun.Weapon.IsFiring, gun.RequireComponent<Collider>().Enabled));
        StepSeconds(6);
        Assert.False(gun.IsAlive);
    }

    [Theory]
    [InlineData(true, 30, -9.8f)]
    [InlineData(true, 90, -9.8f)]
    [InlineData(false, 30, -9.8f)]
    [InlineData(false, -90, -9.8f)]
    [InlineData(false, 30, 0)]
    public void A_curve_shows_the_same_throw_in_either_space(bool inWorld, float pitch, float gravity)
    {
        var line = Add<LineRenderer>(added => added.UseWorldSpace = inWorld);
        var curve = line.GameObject.AddComponent<ProjectileCurve>(added => added.Gravity = gravity);
        line.Transform.Position = Vector3.One;
        Step();
        // The gravity passed here sets the launch speed, the root of 10 * 9.8 = 98. The path
        // itself bends by the Gravity field, so with 0 there the throw keeps its speed but flies
        // straight.
        curve.Simulate(90, pitch, Vector3.Up, 10, -9.8f, 2);

        const float LastTime = 1.9f;
        var (rise, run) = MathF.SinCos(float.DegreesToRadians(pitch));
        // This is velocity * t + gravity * t² / 2 with one t factored out. Point 19 is compared
        // with time 1.9, which fits points 0.1 seconds apart.
        var flown = (new Vector3(run, rise, 0) * MathF.Sqrt(98) + Vector3.Up * gravity * LastTime / 2) * LastTime;
        // The start is the object's (1, 1, 1) plus the offset of one up. In local space the point
        // has to be transformed before the two can be compared.
        Near.Equal(new Vector3(1, 2, 1) + flown, inWorld ? line.GetPoint(19) : line.Transform.TransformPoint(line.GetPoint(19)));
    }

    private static WeaponItem Gun() =>
        Cache.Spawn(App.Content.Template("gun"), default, Quaternion.Identity).RequireComponent<WeaponItem>();
}

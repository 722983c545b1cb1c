/*
 * Checks how bullets fly, what they hit and what they leave behind. Arm loads a weapon at the
 * origin with a pool of one bullet, Wall puts up targets that record into Hits, and FireOnce steps
 * until a round has left the clip. Tests then step time and look at Hits and at the bullet. Since
 * the pool holds one bullet, a second shot in the same test also shows whether state from the
 * first flight was cleared.
 */
using Tavren.Framework.Managers;
using Tavren.Framework.Weapons;

namespace Tavren.Framework.Tests;

public class BulletTests : ArmedTest
{
    private const string Body = "Rigidbody: { UseGravity: false }, SphereCollider: { Radius: 0.1 }";

    private static Bullet Shot => Find<Bullet>();

    /// <summary>
    /// The damage figures fit a loss of 0.5 a unit from 20: about 19 at distance 1 and 10 at 20. At
    /// 40 nothing would be left, so MinDamage holds it at 5. The last two rows straddle the range
    /// of 50.
    /// </summary>
    [Theory]
    [InlineData(1, 19)]
    [InlineData(20, 10)]
    [InlineData(40, 5)]
    [InlineData(49.9f, 5)]
    [InlineData(50.1f, null)]
    public void A_ray_bullet_weakens_on_its_way_and_hits_a_thin_wall_up_to_its_very_range(float distance, int? damage)
    {
        Arm("RaycastBullet: { DamageFallOf: 0.5, MinDamage: 5 }", "Type: Raycast, InitialSpeed: 180");
        // At a speed of 180 a bullet moves far more than 0.01 in a step, so the wall is found only
        // by casting along the path.
        Wall(distance, thickness: 0.01f);
        FireOnce();
        // Half a second at 180 covers 90 units, enough to reach the wall or the end of the range.
        StepSeconds(0.5f);
        Assert.False(Shot.GameObject.ActiveSelf);
        Assert.Equal(damage is null ? 0 : 1, Hits.Count);
        if (Hits is not [RaycastHitEventArgs hit])
            return;

        Assert.Same(Weapon.GameObject, hit.Hitter);
        Assert.Equal(distance, hit.RaycastHit.Distance, 0.01f);
        Assert.Equal(damage!.Value, hit.Damage, 0.51f);
    }

    [Fact]
    public void A_shot_that_hits_as_it_is_fired_does_not_hit_again_on_arrival()
    {
        Arm("RaycastBullet:", "Type: Raycast, HitAtSpawn: true, DamageType: 4");
        // A factor of 2 turns the damage of 20 into the 40 expected below.
        Weapon.DamageFactor = 2;
        var wall = Wall(0);
        foreach (var distance in new[] { 5, 7.3f, 10.25f })
        {
            Hits.Clear();
            wall.Transform.Position = Vector3.Forward * distance;
            FireOnce();
            // The hit is there as soon as the shot is fired. The check after the flight must still
            // find this one alone.
            Assert.Single(Hits);
            StepSeconds(0.5f);
            Assert.Equal([(40f, 4)], Hits.Select(hit => (hit.Damage, hit.DamageType)));
            Assert.False(Shot.GameObject.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(Body)]
    [InlineData("Rigidbody: { IsKinematic: true }, SphereCollider: { Radius: 0.1, IsVolume: true }")]
    public void A_bullet_that_touches_two_things_at_once_hits_one_and_explodes_once(string body)
    {
        AddContent("templates/burst", "Components: { Light: }");
        Arm($"StraightLineBullet: {{ Explosions: [$burst] }}, {body}");
        // Two walls in the same place make the bullet touch both in one step, where handling each
        // contact separately would give two hits and two bursts.
        Wall(5);
        Wall(5);
        FireOnce();
        StepSeconds(0.5f);
        Assert.Equal(20, Assert.Single(Hits).Damage);
        Near.Equal(-Vector3.Forward, Hits[0].Normal);
        Assert.Equal(5, Assert.Single(Scenes.FindAll<Light>()).Transform.Position.Z, 0.6f);
    }

    [Fact]
    public void A_bullet_spares_its_own_side_and_passes_through_volumes()
    {
        Arm("StraightLineBullet: , Rigidbody: { IsKinematic: true }, SphereCollider: { Radius: 0.1, IsVolume: true }");
        // The weapon's object is tagged Player, so the first wall is on its own side. The second
        // is a volume, which leaves the wall at 8 to take the hit.
        Wall(2, "Player");
        Wall(4).IsVolume = true;
        Wall(8);
        FireOnce();
        StepSeconds(0.5f);
        Assert.Equal(8, Assert.Single(Hits).Point.Z, 0.6f);
    }

    [Fact]
    public void A_pooled_bullet_ignores_a_collider_for_one_journey_only()
    {
        Arm($"StraightLineBullet: , {Body}");
        Weapon.AddIgnoreCollider(Wall(5));
        FireOnce();
        StepSeconds(2);
        Assert.Empty(Hits);

        // The same bullet flies again and must now hit the wall, so whatever made it ignore the
        // collider has to be undone between flights.
        Weapon.ClearIgnoreColliders();
        FireOnce();
        StepSeconds(2);
        Assert.Single(Hits);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(90)]
    [InlineData(-90)]
    public void A_bullet_with_gravity_flies_a_parabola(float elevation)
    {
        Arm("StraightLineBullet: { Gravity: -9.8 }");
        // A negative pitch raises the aim and the yaw of 90 turns it towards +x. At 90 and -90 it
        // points straight up and down, where a direction built from the up axis can break down.
        var aim = Quaternion.Euler(-elevation, 90, 0) * Vector3.Forward;
        Weapon.Target = aim * 10;
        Weapon.StartFire();
        // The steps are counted by hand instead of using FireOnce because the formula needs the
        // exact flight time: 1 + 49 = 50 steps.
        Step(1, Time.PhysicsStep);
        Weapon.StopFire();
        Step(49, Time.PhysicsStep);
        var time = 50 * Time.PhysicsStep;
        Near.Equal((aim * 30 - Vector3.Up * 4.9f * time) * time, Shot.Transform.Position);
    }

    [Fact]
    public void A_trail_lasts_for_the_flight_and_is_then_left_to_run_out()
    {
        AddContent("templates/smoke", "Components: { ParticleSystem: { Emission: false }, CacheLifeTime: { LifeTime: 0.5 } }");
        Arm("StraightLineBullet: { LifeTime: 1, TrailParticle: $smoke, TrailPosition: . }");
        FireOnce();
        var trail = Find<ParticleSystem>();
        StepSeconds(0.9f);
        // The template has Emission off, so it is the bullet that turned it on. The trail has also
        // outlived its own 0.5 seconds, so that time does not run during the flight.
        Assert.Equal((Shot.Transform, true), (trail.Transform.Parent, trail.Emission));
        StepSeconds(0.2f);
        Assert.True(Shot.RequireComponent<CacheBehavior>().IsCached);
        // The bullet is back in the pool after its one second. The trail is still active, so it
        // was detached first, but it emits no more and its 0.5 seconds now run.
        Assert.Equal((true, false), (trail.GameObject.ActiveInHierarchy, trail.Emission));
        StepSeconds(0.5f);
        Assert.False(trail.IsAlive);
    }
}

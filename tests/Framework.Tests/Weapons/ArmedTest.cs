using Tavren.Framework.Weapons;

namespace Tavren.Framework.Tests;

/// <summary>Sets a weapon at the origin, aiming along +z, and gives it things to hit.</summary>
public abstract class ArmedTest : EngineTest
{
    protected Weapon Weapon { get; private set; } = null!;

    protected Projectile Kind => Weapon.Projectiles[0];

    protected List<HitEventArgs> Hits { get; } = [];

    /// <param name="bullet">The components of its one pooled bullet.</param>
    /// <param name="kind">Fields of its first projectile kind.</param>
    /// <param name="weapon">Fields of the weapon.</param>
    /// <param name="accessories">Further components on its object.</param>
    protected void Arm(string bullet = "StraightLineBullet:", string kind = "", string weapon = "", string accessories = "")
    {
        AddContent("templates/shot", $"Components: {{ CacheBehavior: , EventManager: , {bullet} }}");
        LoadObjects($$"""
            - Components: { CacheGroup: { Caches: [{ Template: $shot, CacheSize: 1 }] } }
            - Tag: Player
              Components: { AudioSource: , Weapon: {
                Projectiles: [{ SpawnPoint: ., BulletTemplate: $shot, {{kind}} }, { Name: Flare, DamageType: 9 }],
                {{weapon}} }, {{accessories}} }
            """);
        Weapon = Find<Weapon>();
    }

    /// <summary>A wall whose near side is that far ahead; its hits go to <see cref="Hits"/>.</summary>
    protected Collider Wall(float distance, string tag = "Enemy", float thickness = 1)
    {
        var wall = Add<BoxCollider>(box => box.Size = new Vector3(10, 10, thickness));
        (wall.GameObject.Tag, wall.Transform.Position) = (tag, Vector3.Forward * (distance + thickness / 2));
        wall.GameObject.AddComponent<EventManager>().Hit += (_, hit) => Hits.Add(hit);
        return wall;
    }

    /// <summary>A second of one level, so that what plays at once can be told apart by the sum.</summary>
    protected static AudioClip Tone(float level) => new([.. Enumerable.Repeat(level, Mixer.SampleRate)]);

    /// <summary>Runs one physics step with the trigger pulled.</summary>
    protected void FireOnce()
    {
        var rounds = Kind.ClipAmmo;
        Weapon.StartFire();
        StepUntil(() => Kind.ClipAmmo < rounds);
        Weapon.StopFire();
    }
}

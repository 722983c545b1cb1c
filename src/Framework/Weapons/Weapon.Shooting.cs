/*
 * Turns one shot into bullets. OnShoot, which the physics step calls through FireRound, refreshes
 * the muzzle positions, takes the rounds from the clip and lets the method for the projectile's
 * type spawn a volley. These methods share Spawn for the common bullet data and differ in how they
 * aim and push. Only when the whole volley exists does PrepareBullet start each bullet, and the
 * Shoot event comes last.
 */
using Tavren.Framework.Managers;

namespace Tavren.Framework.Weapons;

public partial class Weapon
{
    /// <summary>
    /// Read by Exclude as a bullet with a rigid body is launched, so a change here affects later
    /// shots and not those in flight.
    /// </summary>
    private readonly List<Collider> _IgnoreColliders = [];

    /// <summary>What it aims at, in place of where its muzzle points.</summary>
    public Vector3? Target { get; set; }

    public float DamageFactor { get; set; } = 1;

    /// <summary>Throws just hard enough to reach the target.</summary>
    public bool ThrowCurveProjectilesOnTarget { get; set; } = true;

    /// <summary>
    /// When this is off, the caller must keep each SpawnPosition current, by setting it or by
    /// calling UpdateSpawnPosition.
    /// </summary>
    public bool AutoUpdateSpawnPosition { get; set; } = true;

    /// <summary>The velocity with which something thrown reaches a point in a given time.</summary>
    public static Vector3 CalculateBestThrowSpeed(Vector3 origin, Vector3 target, float timeToTarget) =>
        (target - origin) / timeToTarget + Vector3.Up * Physics.Gravity.Length() * timeToTarget / 2;

    /// <summary>Its bullets will pass through this collider.</summary>
    public void AddIgnoreCollider(Collider collider)
    {
        if (!_IgnoreColliders.Contains(collider))
            _IgnoreColliders.Add(collider);
    }

    public bool RemoveIgnoreCollider(Collider collider) => _IgnoreColliders.Remove(collider);

    public void ClearIgnoreColliders() => _IgnoreColliders.Clear();

    public void UpdateSpawnPosition()
    {
        // A kind without a muzzle keeps the position it was last given.
        foreach (var kind in Projectiles)
            kind.SpawnPosition = kind.SpawnPoint.OrNull()?.Position ?? kind.SpawnPosition;
    }

    /// <summary>The rounds that one shot uses, which is also how many bullets it sends.</summary>
    protected virtual int ConsumeAmmo() => 1;

    protected virtual void OnShoot()
    {
        if (SelectedProjectile is not { } kind)
        {
            Log.Warning("Invalid bullet to shoot");
            return;
        }

        if (AutoUpdateSpawnPosition)
            UpdateSpawnPosition();
        _AudioSource.PlayEffect(Chance.Cosmetic.Pick(kind.FireSounds));
        var count = ConsumeAmmo();
        // The setter stops at 0, so an override of ConsumeAmmo that returns 3 with 1 round left
        // empties the clip and still sends three bullets.
        if (!kind.InfinitAmmo)
            kind.ClipAmmo -= count;

        var bullets = kind.Type switch
        {
            ProjectileType.Raycast => ShootRaycastBullets(count),
            ProjectileType.Curve => ShootCurveBullets(count),
            _ => ShootStraightLineBullets(count),
        };
        foreach (var bullet in bullets)
            PrepareBullet(bullet);
        Shoot?.Invoke(this, new WeaponShootEventArgs(SelectedProjectileIndex, count));
    }

    protected virtual void PrepareBullet(Bullet bullet)
    {
        (bullet.DamageType, bullet.Target) = (SelectedProjectile!.DamageType, Target);
        // Raycast bullets are spawned inactive, so they have all their data and have begun their
        // journey before they become active.
        bullet.StartJourney();
        bullet.GameObject.SetActive(true);
    }

    protected virtual Bullet[] ShootStraightLineBullets(int count) => Volley(count, kind =>
    {
        var direction = Aim(kind);
        var bullet = Spawn(kind, Quaternion.LookRotation(direction), direction, active: true);
        // Without a body that physics can move, the bullet gets no force and has only the
        // Direction and Speed set by Spawn.
        if (bullet.GetComponent<Rigidbody>() is not { IsKinematic: false } body)
            return bullet;

        Exclude(bullet);
        // Clearing the velocity makes the push below give exactly InitialSpeed, whatever the mass.
        // With gravity the push is an impulse, which mass divides: 30 on a mass of 2 adds 15.
        if (!body.UseGravity)
            body.Velocity = Vector3.Zero;
        body.AddForce(direction * kind.InitialSpeed, body.UseGravity ? ForceMode.Impulse : ForceMode.VelocityChange);
        return bullet;
    });

    protected virtual Bullet[] ShootRaycastBullets(int count) => Volley(count, kind =>
    {
        var direction = Aim(kind);
        // The template of a raycast kind must carry a StraightLineBullet, or this cast throws.
        var bullet = (StraightLineBullet)Spawn(kind, Quaternion.LookRotation(direction), direction, active: false);
        (bullet.LayerMask, bullet.DamageType) = (kind.LayerMask, kind.DamageType);
        // On a hit the bullet's range is cut to the hit distance and its mask emptied, so the
        // damage is not dealt a second time in flight. On a miss it keeps the full range and mask.
        if (kind.HitAtSpawn && Physics.Raycast(new Ray(kind.SpawnPosition, direction), out var hit, kind.Range, kind.LayerMask))
        {
            // The hit is dealt here; what flies there is only for the eye.
            (bullet.Range, bullet.LayerMask) = (hit.Distance, 0);
            var report = new RaycastHitEventArgs(GameObject, HitType.Bullet | HitType.Raycast, hit.Collider)
            {
                Damage = kind.InstantHitDamage * DamageFactor,
                DamageType = kind.DamageType,
                Tag = Tag,
            };
            (report.Normal, report.Point, report.RaycastHit) = (hit.Normal, hit.Point, hit);
            hit.Collider.GetComponent<EventManager>()?.RaiseHit(this, report);
        }

        return bullet;
    });

    protected virtual Bullet[] ShootCurveBullets(int count) => Volley(count, kind =>
    {
        var bullet = Spawn(kind, ThrowRotation(kind), MuzzleForward(kind), active: true);
        if (bullet.GetComponent<Rigidbody>() is not { } body)
            return bullet;

        Exclude(bullet);
        var (heading, speed) = ThrowCurveProjectilesOnTarget && Target is { } target
            ? (target - Transform.Position, ThrowSpeed(kind, target - Transform.Position))
            : (MuzzleForward(kind), kind.InitialSpeed);
        // The heading gives only the compass direction. The pitch is ThrowAngle whatever the
        // target's height, which changes the speed instead.
        bullet.Direction = Quaternion.Euler(-kind.CurveParams.ThrowAngle, MathHelper.HorizontalAngle(heading), 0) * Vector3.Forward;
        bullet.Speed = speed;
        body.AddForce(bullet.Direction * speed, ForceMode.Impulse);
        return bullet;
    });

    /// <summary>
    /// Solves the range formula of a level throw, distance = speed² · sin(2 · angle) / gravity, for
    /// the speed. Height counts as extra ground distance. With gravity 9.81 and both angle factors
    /// 1, a level target 20 away needs √196.2, about 14; one 5 higher counts as 25 away and needs
    /// about 15.7.
    /// </summary>
    private static float ThrowSpeed(Projectile kind, Vector3 offset)
    {
        var distance = MathF.Min((offset with { Y = 0 }).Length(), kind.Range) + offset.Y / kind.CurveParams.TangentThrowAngle;
        var speed = MathF.Sqrt(distance * Physics.Gravity.Length() / kind.CurveParams.Sin2ThrowAngle);
        // A target far below can make the distance negative, and its root is not a number. The
        // tiny speed used instead keeps the force finite.
        return float.IsFinite(speed) ? speed : float.Epsilon;
    }

    /// <summary>
    /// The array is filled at once, so all bullets are spawned on return, and each call of shoot
    /// draws its own spread. OnShoot has already checked that a projectile is selected.
    /// </summary>
    private Bullet[] Volley(int count, Func<Projectile, Bullet> shoot) => [.. Enumerable.Repeat(SelectedProjectile!, count).Select(shoot)];

    private Vector3 MuzzleForward(Projectile kind) => (kind.SpawnPoint.OrNull() ?? Transform).Forward;

    private Vector3 Aim(Projectile kind) =>
        Quaternion.Euler(Chance.Range(-Spread.X, Spread.X), Chance.Range(-Spread.Y, Spread.Y), 0)
        * (Target is { } target ? (target - kind.SpawnPosition).Normalized : MuzzleForward(kind));

    /// <summary>
    /// Sets only how the object is turned at the start; its flight direction is worked out
    /// separately in ShootCurveBullets.
    /// </summary>
    private Quaternion ThrowRotation(Projectile kind) => kind.CurveParams.InitialRotation switch
    {
        InitialCurveProjectileRotation.Forward => Quaternion.LookRotation(MuzzleForward(kind), Transform.Up),
        InitialCurveProjectileRotation.AbsoluteCustom => kind.CurveParams.Rotation,
        InitialCurveProjectileRotation.RelativeCustom => kind.CurveParams.Rotation * Transform.Rotation,
        _ => Quaternion.Identity,
    };

    private Bullet Spawn(Projectile kind, Quaternion rotation, Vector3 direction, bool active)
    {
        var bullet = Cache.Spawn(kind.BulletTemplate!, kind.SpawnPosition, rotation, active).RequireComponent<Bullet>();
        (bullet.Shooter, bullet.Damage) = (GameObject, kind.InstantHitDamage * DamageFactor);
        (bullet.Direction, bullet.Range, bullet.Speed) = (direction, kind.Range, kind.InitialSpeed);
        return bullet;
    }

    private void Exclude(Bullet bullet)
    {
        // The weapon's own collider joins the list for this pass only, and only if the weapon has
        // a rigid body. The pattern below drops the null as well as disabled colliders.
        foreach (var other in _IgnoreColliders.Append(_Rigidbody is null ? null : GetComponent<Collider>()))
        {
            if (other is { IsActiveAndEnabled: true })
                bullet.PassThrough(other);
        }
    }
}

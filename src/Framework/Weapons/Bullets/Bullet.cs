/*
 * Carries a projectile through one journey after another. The shooter's code sets the properties
 * and then calls StartJourney, which restarts the age timer and revives the bullet. A contact or
 * an entered volume that passes IsCollisionAccepted goes to Hit, which reports to the other
 * object's EventManager and then calls OnDie; old age calls OnDie directly from OnFrame. IsDead
 * keeps one journey from ending twice, and OnDisabled undoes the collision exceptions made by
 * PassThrough.
 */
using System.Globalization;
using Tavren.Framework.Managers;

namespace Tavren.Framework.Weapons;

/// <summary>Reports a hit to the first thing that it touches that is not on its shooter's side, and goes back to the pool.</summary>
public class Bullet : DynamicBehaviour
{
    /// <summary>One of these is spawned where it hits.</summary>
    public GameObject[] Explosions = [];

    public Transform? ExplosionPos;

    /// <summary>Seconds; with 0 it never dies of age.</summary>
    public float LifeTime = 1.5f;

    public bool RealTime;
    public bool IgnoreTriggers = true;
    public bool CauseParticle = true;
    public GameObject? TrailParticle;
    public Transform? TrailPosition;

    private readonly List<Collider> _Ignored = [];
    private TimeWatch _LifeTimeTW;
    private GameObject? _TrailInstance;

    public GameObject? Shooter { get; set; }

    public Collider? Collider { get; private set; }

    public virtual float Damage { get; set; }

    public float Speed { get; set; }

    public Vector3 Direction { get; set; }

    public float Range { get; set; }

    public object? UserData { get; set; }

    public int DamageType { get; set; }

    public Vector3? Target { get; set; }

    protected bool IsDead { get; private set; }

    /// <summary>Called once its values are set.</summary>
    public virtual void StartJourney()
    {
        // Clears the timer of the last journey, which would otherwise still run out when LifeTime
        // is 0.
        _LifeTimeTW = default;
        if (LifeTime > 0)
            _LifeTimeTW.Begin(LifeTime, RealTime);
        (Enabled, IsDead) = (true, false);
        if (TrailParticle is null || TrailPosition is null)
            return;

        _TrailInstance = Cache.Spawn(TrailParticle, TrailPosition.Position, TrailPosition.Rotation);
        // Drops particles left from an earlier use, so that no old trail shows at the new start.
        Array.ForEach(_TrailInstance.GetComponentsInChildren<ParticleSystem>(), particles => particles.Clear());
        HangTrail(TrailPosition);
    }

    /// <summary>Holds for this journey only: the pool may hand the bullet to another weapon next.</summary>
    internal void PassThrough(Collider other)
    {
        // Nothing is recorded without a collider, which is why OnDisabled can use Collider
        // unchecked while it walks the list.
        if (Collider is not { IsActiveAndEnabled: true })
            return;

        Physics.IgnoreCollision(Collider, other);
        _Ignored.Add(other);
    }

    /// <summary>
    /// Sides are compared by tag: a shooter tagged "Enemy" cannot hit another "Enemy". Volumes are
    /// passed over while IgnoreTriggers is set.
    /// </summary>
    protected virtual bool IsCollisionAccepted(Collider other) => !(IgnoreTriggers && other.IsVolume) && other.Tag != Shooter?.Tag;

    protected virtual bool IsCollisionAccepted(Contact collision) => IsCollisionAccepted(collision.Collider);

    protected virtual GameObject? GetExplosion(Collider? collider) => collider is null ? null : Chance.Pick(Explosions);

    /// <param name="collider">What it has hit; null when it is spent.</param>
    protected virtual void OnDie(Collider? collider)
    {
        // A second touch before the bullet is gone must not spawn another explosion or raise Die
        // again.
        if (IsDead)
            return;

        (IsDead, Shooter, Damage, Target) = (true, null, 0, null);
        _Rigidbody?.Velocity = Vector3.Zero;
        if (GetExplosion(collider) is { } explosion)
        {
            var position = (ExplosionPos ?? Transform).Position;
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"spawn explosion: {position}"));
            Cache.Spawn(explosion, position, explosion.Transform.Rotation);
        }

        Events?.RaiseDie(this, EventArgs.Empty);
        // The trail has to leave the bullet before DestroySelf, so that it can fade out on its own
        // instead of going with its parent.
        HangTrail(null);
        _TrailInstance = null;
        DestroySelf();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        Collider = GetComponent<Collider>();
    }

    protected override void OnDisabled()
    {
        foreach (var other in _Ignored)
            Physics.IgnoreCollision(Collider!, other, ignore: false);
        _Ignored.Clear();
    }

    protected override void OnFrame()
    {
        if (_LifeTimeTW.IsEnabledAndOver)
            OnDie(null);
    }

    protected override void OnContact(Contact contact)
    {
        if (!IsDead && IsCollisionAccepted(contact))
            Hit(contact.Collider, contact.Point, contact.Normal);
    }

    protected override void OnVolumeEnter(Collider other)
    {
        // Entering a volume gives no contact point or normal, so the bullet's position and
        // reversed direction stand in: flying along (0, 0, 1) reports the normal (0, 0, -1).
        if (!IsDead && IsCollisionAccepted(other))
            Hit(other, Transform.Position, -Direction);
    }

    private void Hit(Collider other, Vector3 point, Vector3 normal)
    {
        // The report carries the bullet's own collider, not the one it struck. Without one nothing
        // is reported, but the bullet still dies.
        if (Collider is not null)
        {
            other.GetComponent<EventManager>()?.RaiseHit(this, new HitEventArgs(Shooter, HitType.Bullet, Collider)
            {
                UserData = UserData,
                DamageType = DamageType,
                Tag = Tag,
                Damage = Damage,
                Normal = normal,
                Point = point,
                CauseParticle = CauseParticle,
            });
        }

        // Comes after the report, because OnDie clears the Shooter and Damage that the report
        // reads.
        OnDie(other);
    }

    /// <summary>A trail emits while it hangs on the bullet, and only starts to run out once it is let go.</summary>
    private void HangTrail(Transform? carrier)
    {
        // The trail may be absent or already destroyed by now.
        if (_TrailInstance.OrNull() is not { } trail)
            return;

        trail.Transform.Parent = carrier;
        trail.GetComponent<CacheLifeTime>()?.Enabled = carrier is null;
        trail.GetComponent<ParticleSystem>()?.Emission = carrier is not null;
    }
}

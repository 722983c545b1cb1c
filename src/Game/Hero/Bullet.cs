/// <summary>The hero's fireball. It bounces along the floor until it meets an enemy or a wall, or leaves the screen.</summary>
public sealed class Bullet : Bouncer
{
    /// <summary>An enemy with more health than this is only wounded.</summary>
    private const float MostLethalHealth = 15;
    private const float BurstLead = 0.5f;

    /// <summary>The trail.</summary>
    public GameObject? Particle;

    /// <summary>The burst on a wall.</summary>
    public GameObject? BlockParticle;
    public float StartAngle = -30;
    public float Damage = 10;

    /// <summary>Gives it its trail.</summary>
    public void Go() => Effect.Spawn(Particle, Transform.Position)?.GetComponent<BulletParticle>()?.Attach(Transform);

    /// <summary>Sends it to the side that a yaw faces.</summary>
    public void SetDirection(float angle) => Direction = MathHelper.ClampAngle(angle) > 0 ? Vector3.Right : Vector3.Left;

    public void ResetMove(float startAngle) => StartArc(startAngle, Speed);

    public override void Explode()
    {
        GetComponentInChildren<BulletParticle>()?.Deattach();
        base.Explode();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        IsExploded = false;
        ResetMove(StartAngle);
    }

    protected override void OnContact(Contact contact)
    {
        if (IsExploded || contact.Collider.Tag is GameTags.Coin or GameTags.Fireflower or GameTags.Star)
            return;

        var isFoe = contact.Collider.Tag is GameTags.Enemy or GameTags.Damage;
        if (isFoe && contact.Collider.GetComponent<Enemy>() is { DamageByBullet: true } enemy)
            Hit(enemy, contact.Point);
        else if (isFoe || CollisionDirection.IsSide(contact))
            Burst(contact.Point);
        else
            Bounce(contact, Speed);
    }

    private void Hit(Enemy enemy, Vector3 point)
    {
        Player.Instance?.ResetCombo();
        if (!enemy.IsDead)
        {
            if (enemy.Health > MostLethalHealth)
                enemy.OnDamage(Damage);
            else
                enemy.OnDie(1);
            GlobalSettings.MyInstance?.SpawnHitParticle(point);
        }

        Explode();
    }

    private void Burst(Vector3 point)
    {
        Effect.Spawn(BlockParticle, point + Vector3.Back * BurstLead);
        PlayerSounds.PlayHeadBlock();
        Explode();
    }
}

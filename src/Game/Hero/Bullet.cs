/// <summary>The hero's fireball. It bounces along the floor until it meets an enemy or a wall, or leaves the screen.</summary>
public sealed class Bullet : DynamicBehaviour
{
    /// <summary>An enemy with more health than this is only wounded.</summary>
    private const float MostLethalHealth = 15;
    private const float BurstLead = 0.5f;

    /// <summary>The trail.</summary>
    public GameObject? Particle;

    /// <summary>The burst on a wall.</summary>
    public GameObject? BlockParticle;

    /// <summary>The angle of a bounce, in degrees.</summary>
    public float Angle = 45;
    public float StartAngle = -30;
    public float Speed = 1.5f;
    public float Gravity = -10;
    public float Damage = 10;

    private Renderer _Renderer = null!;
    private Vector3 _Direction;
    private Arc _Arc;

    public bool IsExploded { get; private set; }

    /// <summary>Gives it its trail.</summary>
    public void Go() => Effect.Spawn(Particle, Transform.Position)?.GetComponent<BulletParticle>()?.Attach(Transform);

    /// <summary>Sends it to the side that a yaw faces.</summary>
    public void SetDirection(float angle) => _Direction = MathHelper.ClampAngle(angle) > 0 ? Vector3.Right : Vector3.Left;

    public void ResetMove(float startAngle) => _Arc = new Arc(startAngle, Speed, Transform.Y);

    public void Explode()
    {
        GetComponentInChildren<BulletParticle>()?.Deattach();
        IsExploded = true;
        DestroySelf();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Renderer = GetComponentInChildren<Renderer>()!;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        IsExploded = false;
        ResetMove(StartAngle);
    }

    protected override void OnPhysicsStep()
    {
        if (Global.IsGamePaused || IsExploded)
            return;

        if (_Renderer.IsVisible)
            Transform.Position = _Arc.Advance(Transform.Position, _Direction, Gravity);
        else
            Explode();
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
            ResetMove(CollisionDirection.IsDown(contact) ? Angle : -Angle);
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

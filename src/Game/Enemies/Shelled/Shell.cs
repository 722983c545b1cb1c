/// <summary>
/// A walker in its shell. At rest the hero can kick it, and left alone it revives; once kicked it slides, rebounds from walls, kills
/// enemies and hurts the hero, until he stomps it or it leaves the screen.
/// </summary>
public abstract class Shell : ShelledEnemy
{
    private const int FirstKillScore = 500;

    /// <summary>Seconds of rest after which the walker comes out again.</summary>
    public float Revival = 5;

    private TimeWatch _RevivalTW;
    private Rotator? _Rotator;
    private Renderer? _Renderer;
    private int _Score = FirstKillScore;

    public bool IsMoving { get; private set; }

    public override bool IsVulnerable => !IsMoving;
    public override bool BlockEnemies => !IsMoving;

    protected abstract int KickScore { get; }

    protected virtual float SlideSpeed => Speed;

    public override void OnDamage(float damage)
    {
        if (IsMoving)
        {
            Rest();
            SetFaceDirection(FaceDirectionX, fast: true);
            return;
        }

        SetFaceDirection(AwayFromHero, fast: true);
        IsMoving = true;
        _Rotator?.Enabled = true;
        Award(KickScore);
    }

    /// <summary>Spawns the walker.</summary>
    protected abstract void Revive();

    /// <summary>Whether it also hits this enemy, which others pass through.</summary>
    protected abstract bool Outweighs(Enemy other);

    protected override void OnCreated()
    {
        base.OnCreated();
        _Rotator = GetComponent<Rotator>();
        _Renderer = GetComponentInChildren<Renderer>();
        Rest();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsActing)
            return;

        if (IsMoving)
        {
            RemoveIfUnseen();
            Advance(SlideSpeed);
        }
        else if (_RevivalTW.IsEnabledAndOver)
        {
            _RevivalTW.End();
            Revive();
            DestroySelf();
        }
    }

    protected override void OnContact(Contact contact)
    {
        if (IsDead)
            return;

        var other = contact.Collider;
        if (IsMoving && other.Tag == GameTags.Enemy)
            Strike(other.GetComponent<Enemy>(), contact.Point);
        else if (IsMoving && other.GetComponent<Player>() is { } hero)
            hero.OnDamage();
        else if (Layers.IsEnemyWall(other.GameObject.Layer))
            Physics.IgnoreCollision(contact.OwnCollider, other);
        else if (Layers.IsWall(other.GameObject.Layer) && CollisionDirection.IsSide(contact))
            Rebound();
    }

    private void Rest()
    {
        IsMoving = false;
        _Rotator?.Enabled = false;
        _RevivalTW.Begin(Revival);
    }

    private void Strike(Enemy? enemy, Vector3 point)
    {
        if (enemy is not { IsDead: false } || !(enemy.BlockEnemies || Outweighs(enemy)))
            return;

        if (!enemy.Enabled)
        {
            RemoveIfUnseen();
            return;
        }

        enemy.OnDie(0);
        Award(_Score);
        GlobalSettings.MyInstance?.SpawnHitParticle(point);
        _Score = ScoreValues.ScaleScore(_Score);
    }

    private void Rebound()
    {
        ChangeDirection(fast: false);
        PlayerSounds.PlayHeadBlock();
    }

    private void RemoveIfUnseen()
    {
        if (_Renderer is { IsVisible: false })
            DestroySelf();
    }
}

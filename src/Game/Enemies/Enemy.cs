/// <summary>What all enemies share: a facing, turning at walls and at each other, health, and a death that gives points.</summary>
public abstract partial class Enemy : DynamicBehaviour
{
    /// <summary>The dead are drawn in front of the level.</summary>
    protected const float DeadDepth = -2;

    private const float SpawnGrace = 0.2f;
    private const float ScoreLabelLift = 0.5f;
    private const float HalfSizeWithoutCollider = 0.1f;
    private const float GroundReach = 0.1f;
    private const float FootInset = 0.1f;

    /// <summary>Units a second.</summary>
    public float Speed = 1;
    public float TurnTime = 0.2f;
    public float Health = 10;

    /// <summary>A stomp hurts it; otherwise it hurts the hero.</summary>
    public bool DamageByHead = true;
    public bool DamageByBullet = true;

    protected Animator? _Animator;
    protected float _FaceDirectionX = 1;
    protected float _FaceDirectionY;
    protected float _HalfWidth;
    protected float _HalfHeight;

    /// <summary>The depth at which it is held while <see cref="LockZ"/> is true.</summary>
    protected float _LockZ;

    private float _SourceFaceDir;
    private TimeWatch _TurnTW;
    private TimeWatch _EnablePlayerTW;

    public bool IsDead { get; protected set; }
    public Collider? Collider { get; private set; }

    /// <summary>1 to the right, -1 to the left.</summary>
    public float FaceDirectionX => _FaceDirectionX;
    public bool IsTurnin => _TurnTW.IsEnabledButNotOver;

    /// <summary>It has been in the level long enough for the star to kill it.</summary>
    public bool EnablePlayer => _EnablePlayerTW.IsOver;

    /// <summary>The points for killing it now.</summary>
    public abstract int Score { get; }

    /// <summary>A touch from the hero kicks it, where it would otherwise hurt him.</summary>
    public virtual bool IsVulnerable => false;

    /// <summary>The z of its forward direction, which turns it partly towards the viewer.</summary>
    public virtual float FaceYawOffset => -0.8f;

    /// <summary>Neither walls nor other enemies turn it.</summary>
    public virtual bool IgnoreWalls => false;
    public virtual bool ChangeFaceOnStart => true;

    /// <summary>Other enemies turn back when they meet it.</summary>
    public virtual bool BlockEnemies => true;
    public virtual bool LockZ => true;

    public virtual void OnDamage(float damage)
    {
        Health -= damage;
        if (Health <= 0)
            OnDie(1);
    }

    /// <summary>Kills it for <paramref name="scoreFactor"/> times its points.</summary>
    public virtual void OnDie(int scoreFactor)
    {
        if (IsDead)
            return;

        _LockZ = DeadDepth;
        IsDead = true;
        LeavePhysics();
        _Animator?.Speed = 0;
        GetComponent<Kill>()?.Die();
        if (scoreFactor > 0)
            Award(scoreFactor * Score);
    }

    public virtual void ChangeDirection(bool fast) => SetFaceDirection(-FaceDirectionX, fast);

    /// <summary>It moves the new way at once; unless <paramref name="fast"/>, its picture takes <see cref="TurnTime"/> to follow.</summary>
    public void SetFaceDirection(float dir, bool fast)
    {
        (_SourceFaceDir, _FaceDirectionX) = (_FaceDirectionX, dir);
        if (fast)
            EndTurn();
        else
            _TurnTW.Begin(TurnTime);
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Animator = GetComponent<Animator>();
        Collider = GetComponentInChildren<Collider>();
        var extents = Collider?.Bounds.Extents ?? new Vector3(HalfSizeWithoutCollider);
        (_HalfWidth, _HalfHeight) = (extents.X, extents.Y);
    }

    protected override void OnEnabled()
    {
        if (_Rigidbody is { IsKinematic: false })
            _Rigidbody.Velocity = Vector3.Zero;
        _EnablePlayerTW.Begin(SpawnGrace);
        base.OnEnabled();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (ChangeFaceOnStart)
            ChangeDirection(fast: true);
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (IsDead)
            _TurnTW.End();
        else if (_TurnTW.IsEnabledAndOver)
            EndTurn();
        else if (_TurnTW.IsEnabled)
            Face(Maths.Lerp(_SourceFaceDir, _FaceDirectionX, _TurnTW.Percent));

        if (LockZ)
            Transform.Z = _LockZ;
    }

    protected override void OnContact(Contact contact)
    {
        if (IsDead || IgnoreWalls || !IsTurnedBy(contact.Collider))
            return;

        if ((FaceDirectionX < 0 && CollisionDirection.IsLeft(contact)) || (FaceDirectionX > 0 && CollisionDirection.IsRight(contact)))
            ChangeDirection(fast: false);
    }

    /// <summary>Gives the player points, and shows them above the enemy.</summary>
    protected void Award(int points)
    {
        SaveGameManager.AddScore(points);
        ScoreHud.ShowScore(Transform.Position, points, ScoreLabelLift);
    }

    protected bool CheckIsGrounded() => HasGroundAt(0) || HasGroundAt(_HalfWidth - FootInset) || HasGroundAt(FootInset - _HalfWidth);

    private bool HasGroundAt(float offset)
    {
        var ray = new Ray(Transform.Position + new Vector3(offset, _HalfHeight, 0), Vector3.Down);
        return Physics.Raycast(ray, out _, _HalfHeight + GroundReach, Layers.WallAndGround);
    }

    private bool IsTurnedBy(Collider other) => other.Tag == GameTags.Enemy
        ? !IsVulnerable && !IsTurnin && other.GetComponent<Enemy>() is { IgnoreWalls: false, BlockEnemies: true }
        : Layers.IsWallOrEnemyWall(other.GameObject.Layer);

    private void EndTurn()
    {
        _TurnTW.End();
        Face(_FaceDirectionX);
    }

    private void Face(float x) => Transform.Forward = new Vector3(x, _FaceDirectionY, FaceYawOffset);
}

/// <summary>
/// The boss on the bridge. His animator gives the rhythm and the height of his jumps; he chooses what to do next, and moves.
/// </summary>
[OneInstance]
public sealed partial class Gruntak : Enemy
{
    private const float FirstWait = 0.2f;
    private const float PacingInset = 0.5f;
    private const float LavaSplashSpeed = -10;

    private static readonly Vector3 _LavaSplashOffset = new(0, 0.8f, -1);

    public GameObject? SplashLavaTemplate;
    public SmoothingParameters SpeedSmoothing = new();

    /// <summary>Scales the animated height of his jumps.</summary>
    public float JumpScale = 1;

    /// <summary>How far he ranges from his start.</summary>
    public float LimitLeft = 1;
    public float LimitRight = 1;

    /// <summary>The height of the lava's surface under the bridge.</summary>
    public float LavaHeight = -1;

    private GruntakAnimator _GruntakAnimator = null!;
    private GruntakSounds? _Sounds;
    private float _StartY;
    private Smoothing _Speed;
    private bool _LavaSplash;

    /// <summary>The bridge is giving way under him.</summary>
    public bool IsDieing { get; private set; }
    public float MinX { get; private set; }
    public float MaxX { get; private set; }

    public override int Score => ScoreValues.Boss;

    /// <summary>Stops the fight, and leaves him flailing until <see cref="OnDie"/>.</summary>
    public void DeadReady()
    {
        IsDieing = true;
        Collapse(GruntakAnimator.Dying);
    }

    /// <summary>A wound that he survives, he answers with a cry.</summary>
    public override void OnDamage(float damage)
    {
        base.OnDamage(damage);
        if (!IsDead)
            _Sounds?.PlayWound();
    }

    public override void OnDie(int scoreFactor)
    {
        if (IsDead)
            return;

        IsDead = true;
        Collapse(GruntakAnimator.Falling);
        if (GetComponent<Kill>() is { } kill)
        {
            kill.DisableSound();
            kill.Die();
        }

        if (scoreFactor > 0)
            SaveGameManager.AddScore(Score);
        _Animator?.Speed = 1;
        _Sounds?.PlayFall();
        _Sounds?.PlayDead();
    }

    /// <summary>Splashes the lava with something that has fallen into it: the boss himself, or the hero.</summary>
    public void SplashLava(Lava lava, Vector3 position)
    {
        lava.MakeSplash(position.X, LavaSplashSpeed);
        if (lava.GameObject.ActiveInHierarchy)
            Effect.Spawn(SplashLavaTemplate, position + _LavaSplashOffset);
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Sounds = GetComponent<GruntakSounds>();
        _GruntakAnimator = new GruntakAnimator(RequireComponent<Animator>());
        _Rig = GetComponentInChildren<RigRenderer>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _StateTW.Begin(FirstWait);
        AllowFight = true;
        _StartY = Transform.Y;
        (MinX, MaxX) = (Transform.X - LimitLeft + PacingInset, Transform.X + LimitRight - PacingInset);
    }

    protected override void OnPhysicsStep() => _GruntakAnimator.FixedUpdate();

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (!IsDead && !IsDieing)
        {
            _GruntakAnimator.Update();
            Decide();
            Move();
        }
        else if (!_LavaSplash && Transform.Y < LavaHeight && Lava.Instance is { } lava)
        {
            _LavaSplash = true;
            SplashLava(lava, Transform.Position);
        }

        base.OnFrame();
    }

    private void Move()
    {
        if (State == GruntakState.Walk || (State == GruntakState.Jump && _GruntakAnimator.JumpInAirState.IsRelevantNoTransition))
            _Speed.Target = Speed;
        else
            _Speed.Reset(0);

        Transform.X += _Speed.Update(SpeedSmoothing) * _MoveDirection * Time.Delta;
        Transform.Y = _StartY + _GruntakAnimator.Height.Value * JumpScale;
    }

    private void Collapse(int pose)
    {
        _GruntakAnimator.Dead.Value = pose;
        LeavePhysics();
    }
}

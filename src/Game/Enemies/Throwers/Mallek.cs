/// <summary>The hammer thrower, who paces facing the hero and hops between floors. <see cref="MallekBehavior"/> decides for him.</summary>
public sealed partial class Mallek : Enemy
{
    private const float PacingInset = 0.5f;
    private const float ThrowPose = 0.2f;

    /// <summary>His partner, whose floor he does not share for long.</summary>
    public Mallek? Other;
    public Transform HammerSpawnPosition = null!;
    public GameObject HammerTemplate = null!;

    /// <summary>Seconds after which he stops pacing and walks at the hero.</summary>
    public float FarTime = 30;

    /// <summary>How far he paces from his start.</summary>
    public float LimitLeft = 1;
    public float LimitRight = 1;
    public float MinHammerSpeed = 10;
    public float MaxHammerSpeed = 15;

    private MallekAnimator _MallekAnimator = null!;
    private MallekBehavior _Behavior = null!;
    private TimeWatch _FarTimeTW;
    private TimeWatch _ThrowTW;

    public float MinX { get; private set; }
    public float MaxX { get; private set; }

    /// <summary>The way he walks: -1, 0 or 1.</summary>
    public float SpeedDirection { get; set; }
    public bool GoToPlayer => _FarTimeTW.IsEnabledAndOver;
    public bool IsThrowing => _ThrowTW.IsEnabledButNotOver;

    public override int Score => ScoreValues.Mallek;
    public override bool IgnoreWalls => true;

    /// <summary>Starts the animation, which calls <see cref="Hammer"/>.</summary>
    public void Throw()
    {
        _MallekAnimator.Throw.Set();
        _ThrowTW.Begin(ThrowPose);
    }

    /// <summary>A clip event: the hammer leaves his hand.</summary>
    public void Hammer() =>
        global::Hammer.Throw(HammerTemplate, HammerSpawnPosition.Position, FaceDirectionX, Chance.Range(MinHammerSpeed, MaxHammerSpeed));

    public override void OnDie(int scoreFactor)
    {
        base.OnDie(scoreFactor);
        _Animator?.Speed = 1;
        _MallekAnimator.Dead.Set();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _MallekAnimator = new MallekAnimator(RequireComponent<Animator>());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _FarTimeTW.Begin(FarTime);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _Behavior = new MallekBehavior(this);
        StandOnNearestLevel();
        (MinX, MaxX) = (Transform.X - LimitLeft + PacingInset, Transform.X + LimitRight - PacingInset);
    }

    protected override void OnFrame()
    {
        if (IsActing)
        {
            ThrowInMidHop();
            _Behavior.Update();
            _MallekAnimator.IsGrounded.Value = IsGrounded;
            _MallekAnimator.Speed.Value = Maths.Sign(FaceDirectionX) * Maths.Sign(SpeedDirection);
            _MallekAnimator.Update();
            if (IsHeroBehind)
                ChangeDirection(fast: false);
        }

        base.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsActing)
            return;

        _MallekAnimator.FixedUpdate();
        Transform.X += SpeedDirection * Speed * Time.Delta;
        if (!IsGrounded && _JumpSpeedTW.IsOver)
            Transform.Y = MathF.Min(Transform.Y + _JumpSpeed * Time.Delta, _EndJumpY);
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.Collider.GetComponent<Shell>() is not { IsMoving: true })
            PassThroughEnemy(contact);
    }
}

/// <summary>The cloud's rider, who throws curled-up spiny walkers for as long as few of them are about.</summary>
public sealed class Cirrak : Enemy
{
    private const float Tilt = -0.1f;
    private const float FirstWait = 0.5f;

    /// <summary>A <see cref="BrispBall"/>.</summary>
    public GameObject BrispTemplate = null!;
    public Transform Hand = null!;
    public float ThrowInterval = 2.5f;
    public int MaxBrisp = 4;

    private CirrakAnimator _CirrakAnimator = null!;
    private TimeWatch _ThrowIntervalTW;
    /// <summary>
    /// True from Decide until ThrowIfReady has set the Throw trigger, so one decision gives one
    /// throw.
    /// </summary>
    private bool _ReadyToThrow;
    private Cload? _Cload;
    private BrispBall? _Ball;
    private DeadDistance? _DeadDistance;

    public override int Score => ScoreValues.Cirrak;
    public override bool IgnoreWalls => true;
    public override bool BlockEnemies => false;
    public override bool LockZ => false;

    /// <summary>A clip event: a ball appears in his hand.</summary>
    public void Pick()
    {
        if (IsDead)
            return;

        _Ball = Cache.Spawn(BrispTemplate, Hand.Position, Quaternion.Identity).RequireComponent<BrispBall>();
        _Ball.Enabled = false;
        _Ball.Transform.SetParent(Hand);
        PassThrough(_Ball.Collider);
    }

    /// <summary>A clip event: he lets the ball go.</summary>
    public void Throw()
    {
        if (IsDead || !_Ball.Exists())
            return;

        _Ball.Transform.SetParent(null);
        // His own facing is 0 once the first frame has run, so the cloud's facing picks the side.
        // His is used only while no cloud has been found.
        _Ball.SetDirection(_Cload?.FaceDirectionX ?? FaceDirectionX);
        _Ball.Fall();
        _Ball = null;
    }

    public override void OnDie(int scoreFactor)
    {
        if (IsDead)
            return;

        Transform.SetParent(null);

        // It would go down with him, and still prick.
        _Ball.OrNull()?.DestroySelf();
        base.OnDie(scoreFactor);
        // The base stops the animator with speed 0; it has to run again for the Dead trigger to
        // show.
        _Animator?.Speed = 1;
        _CirrakAnimator.Dead.Set();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _DeadDistance = GetComponent<DeadDistance>();
        _CirrakAnimator = new CirrakAnimator(RequireComponent<Animator>());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _ThrowIntervalTW.Begin(ThrowInterval);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The tilt has to be set before the fast turn, which builds the forward direction from it
        // at once: (0, -0.1, -0.8).
        _FaceDirectionY = Tilt;
        SetFaceDirection(0, fast: true);
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = 0 };
        // Replaces the full interval that OnEnabled began, so the first wait is 0.5 seconds and
        // not ThrowInterval.
        _ThrowIntervalTW.Begin(FirstWait);
    }

    protected override void OnFrame()
    {
        _DeadDistance?.Enabled = false;
        if (Global.IsGamePaused)
            return;

        // The frame that finds the interval over only decides. Decide restarts it, so the next
        // unpaused frame comes here and throws. While the hero is dead or MaxBrisp is reached, the
        // interval stays over and the test is repeated each frame.
        if (!_ThrowIntervalTW.IsOver)
            ThrowIfReady();
        else if (Player.Instance is { IsDead: false } && Brisp.InstanceCount < MaxBrisp)
            Decide();
        base.OnFrame();
    }

    private void Decide()
    {
        _CirrakAnimator.DecideThrow.Set();
        _ReadyToThrow = true;
        _ThrowIntervalTW.Begin(ThrowInterval);
    }

    private void ThrowIfReady()
    {
        // Looked up until it is found, then kept. Without a cloud the throw stays pending.
        _Cload ??= GetComponentInParent<Cload>();
        if (_Cload is null || !_ReadyToThrow)
            return;

        _ReadyToThrow = false;
        _CirrakAnimator.Throw.Set();
    }
}

/// <summary>
/// The cloud that carries a <see cref="Cirrak"/> to and fro across the screen. When he dies it leaves, and later brings another.
/// </summary>
public sealed class Cload : Enemy
{
    private const float Depth = 1;
    private const float Tilt = -0.3f;

    /// <summary>The x of its facing: it looks mostly at the viewer.</summary>
    private const float Glance = 0.2f;

    private const float EntryMargin = 2;
    private const float ExitDistance = 20;
    private const float GoalMargin = 15;
    private const float RevivalTimeNearGoal = 1000;

    /// <summary>The share of the view across which it swings.</summary>
    private const float SwingShare = 0.6f;
    private const float SwingTolerance = 0.5f;

    // What the hero covers in a frame when he walks, and when he runs.
    private const float WalkingStep = 0.01f;
    private const float RunningStep = 0.1f;
    private const float HurryFactor = 0.3f;

    public Transform CirrakPosition = null!;
    public GameObject? CirrakTemplate;

    /// <summary>It hurries once the hero is this far ahead.</summary>
    public float PlayerOffset = 1;
    public float SmoothTime = 2;
    public ParticleSystem? Smoke;

    /// <summary>Puffs a second.</summary>
    public float MaxSmoke = 3;
    public float MinSmoke = 1;
    public float SmokeVelocity = 2;

    /// <summary>Seconds from the rider's death to the comeback.</summary>
    public float RevivalTime = 25;

    private readonly SmoothingParameters _SmoothingParameters = new();
    private bool _GoAway;
    private Cirrak? _Cirrak;
    private DeadDistance? _DeadDistance;
    /// <summary>
    /// The end of the swing it is heading for; Swing flips it on arrival.
    /// </summary>
    private bool _Left = true;
    private Smoothing _SmoothingX;
    private TimeWatch _RevivalTW;

    public override int Score => 0;

    /// <summary>
    /// Without a flagpole the comparison is with null and gives false, so the cloud is then never
    /// near the goal.
    /// </summary>
    private bool IsNearGoal => Transform.X > Flagpole.Instance?.Transform.X - GoalMargin;

    /// <summary>Sends it off for good.</summary>
    public void GoAway()
    {
        _GoAway = true;
        // With the timer ended OnFrame does not call ComeBack, and with _GoAway set LeaveIfDone no
        // longer runs to start it again.
        _RevivalTW.End();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _DeadDistance = GetComponent<DeadDistance>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _FaceDirectionY = Tilt;
        SetFaceDirection(-Glance, fast: true);
        _LockZ = Depth;
        if (!_GoAway)
            ComeBack();
    }

    protected override void OnFrame()
    {
        _DeadDistance?.Enabled = false;
        if (Global.IsGamePaused)
            return;

        // Skipped once it is leaving, so a dead rider starts the revival timer once and does not
        // restart it each frame.
        if (!_GoAway && Player.Instance is not null)
            LeaveIfDone();
        // Near the goal the comeback is put off by another 1000 seconds instead of being carried
        // out.
        if (_RevivalTW.IsEnabledAndOver && IsNearGoal)
            _RevivalTW.Begin(RevivalTimeNearGoal);
        else if (_RevivalTW.IsEnabledAndOver)
            ComeBack();
        base.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (PlayerCamera.Instance is not { } camera)
            return;

        if (!_GoAway && !IsDead && Player.Instance is { IsDead: false } hero)
            Swing(hero, camera);
        // Facing -0.2 with the hero 3 to the right gives -0.6, so it turns; at 0.2 the product is
        // positive and it keeps still.
        if (IsHeroBehind)
            ChangeDirection(fast: false);
        if (Smoke is not null)
            Puff(Smoke);
        // Drifts left until it is 20 behind the camera, then waits there for the timer, if one is
        // running.
        if (_GoAway && Transform.X > camera.Transform.X - ExitDistance)
            Transform.X -= Speed * Time.Delta;
    }

    private void LeaveIfDone()
    {
        // Near the goal it leaves even with a living rider, and as no timer is begun then, it does
        // not return by itself.
        _GoAway = IsNearGoal;
        if (_Cirrak is not { IsDead: true })
            return;

        _GoAway = true;
        _RevivalTW.Begin(RevivalTime);
    }

    private void ComeBack()
    {
        if (PlayerCamera.Instance is { } camera)
            Transform.X = camera.Transform.X + camera.FrustumHalfWidth + EntryMargin;
        // The smoothing has to start from the new place, or the next Swing would pull the cloud
        // back towards its old one.
        _SmoothingX.Reset(Transform.X);
        _GoAway = false;
        _RevivalTW.End();
        // The new rider replaces the dead one, which LeaveIfDone would otherwise find again and
        // send the cloud off. Without a template this is null, and the cloud flies empty.
        _Cirrak = CirrakTemplate?.Copy(CirrakPosition.Position, CirrakPosition.Rotation, Transform).RequireComponent<Cirrak>();
    }

    private void Swing(Player hero, PlayerCamera camera)
    {
        var reach = camera.FrustumHalfWidth * SwingShare;
        var (left, right) = (camera.Transform.X - reach, camera.Transform.X + reach);
        var isOutrun = hero.DeltaMove > WalkingStep && hero.Transform.X > Transform.X + PlayerOffset;
        // A running hero draws it to the right end even on its way left. With the camera at 100
        // and a half width of 10, the ends are 94 and 106.
        _SmoothingX.Target = (_Left && hero.DeltaMove < RunningStep ? left : right) + MathF.Max(hero.DeltaMove, 0);
        _SmoothingParameters.SmoothTime = isOutrun ? SmoothTime * HurryFactor : SmoothTime;
        Transform.X = _SmoothingX.Update(_SmoothingParameters);
        // Smoothing only creeps up to its target, so it turns half a unit early: below 94.5 or
        // above 105.5 in that example.
        if (_Left ? Transform.X < left + SwingTolerance : Transform.X > right - SwingTolerance)
            _Left = !_Left;
    }

    private void Puff(ParticleSystem smoke)
    {
        // The further it lags behind its target, the more it smokes: 1 unit with a PlayerOffset of
        // 1 gives 0.5, a rate midway between MinSmoke and MaxSmoke.
        var effort = MathF.Abs(_SmoothingX.Target - _SmoothingX.Current) / PlayerOffset / 2;
        smoke.Rate = Maths.Lerp(MinSmoke, MaxSmoke, effort);
        (smoke.Direction, smoke.Speed) = (0, -SmokeVelocity * Transform.Forward.X);
    }
}

/// <summary>A curled-up <see cref="Brisp"/>, thrown by the cloud rider. It hops once where it lands, then uncurls.</summary>
public sealed class BrispBall : Enemy
{
    private const float SpinSpeed = 800;
    /// <summary>
    /// Seconds after the bounce during which a further contact cannot hatch it, so that touching
    /// the same floor again does not end the hop at once.
    /// </summary>
    private const float ShortestHop = 0.2f;

    public GameObject? BrispTemplate;

    /// <summary>Degrees above the horizontal at which it leaves the hand.</summary>
    public float FallAngle = -25;
    public float FallSpeed = 6;

    /// <summary>The angle of the hop, whose speed is <see cref="Enemy.Speed"/>.</summary>
    public float Angle = 45;

    private Arc _Arc;
    private bool _Falling;
    private TimeWatch _SpawnDelayTW;
    private Rotator _Rotator = null!;

    public override int Score => ScoreValues.Brisp;
    public override bool ChangeFaceOnStart => false;
    public override bool BlockEnemies => false;

    /// <summary>
    /// Zero counts as left. Call this before Fall, which reads the direction for the spin.
    /// </summary>
    public void SetDirection(float x) => _FaceDirectionX = x > 0 ? 1 : -1;

    /// <summary>Starts the throw.</summary>
    public void Fall()
    {
        _Falling = true;
        ResetMove(FallAngle, FallSpeed);
        Enabled = true;
        _Rigidbody?.IsKinematic = false;
        _Rotator.Enabled = true;
        _Rotator.Axis = new Vector3(FaceDirectionX, 0, 1);
        _Rotator.Speed = -FaceDirectionX * SpinSpeed;
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Rotator = RequireComponent<Rotator>();
    }

    protected override void OnPhysicsStep()
    {
        // The arc sets the position directly on each step, and depth is held at 0.
        if (!Global.IsGamePaused)
            Transform.Position = _Arc.Advance(Transform.Position, Heading, Physics.Gravity.Y) with { Z = 0 };
    }

    protected override void OnContact(Contact contact)
    {
        if (IsDead || !(GameTags.IsFooting(contact.Collider.Tag) || contact.Collider.Tag == GameTags.NoHeadBlock))
            return;

        // The first footing starts the hop, contacts in the next 0.2 seconds go to the base class,
        // and the first one after that hatches it.
        if (_Falling)
            Hop(contact);
        else if (_SpawnDelayTW.IsEnabledAndOver)
            Hatch();
        else
            base.OnContact(contact);
    }

    /// <summary>
    /// The arc takes the present height as its start, so the ball must already be at its launch
    /// point.
    /// </summary>
    private void ResetMove(float angle, float speed) => _Arc = new Arc(angle, speed, Transform.Y);

    private void Hop(Contact contact)
    {
        _Falling = false;
        _Rotator.Speed /= 2;
        ResetMove(Angle, Speed);
        // A wall on its left sends it right, and one on its right sends it left; any other contact
        // keeps the heading.
        if (CollisionDirection.IsSide(contact))
            _FaceDirectionX = CollisionDirection.IsLeft(contact) ? 1 : -1;
        _SpawnDelayTW.Begin(ShortestHop);
    }

    private void Hatch()
    {
        Effect.Spawn(BrispTemplate, Transform.Position with { Z = 0 });
        // With the timer ended, another contact before the ball is gone cannot spawn a second
        // walker.
        _SpawnDelayTW.End();
        DestroySelf();
    }
}

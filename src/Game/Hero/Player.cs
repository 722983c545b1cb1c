/// <summary>The hero. His frame reads the controls and sets his speeds; his physics step moves him and meets what is in the way.</summary>
[OneInstance]
public sealed partial class Player : DynamicBehaviour
{
    /// <summary>The body's yaw when he faces right.</summary>
    public const float RightFace = 110;
    public const float LeftFace = 250;

    private const float FrontFace = 180;
    private const float StartLift = 0.1f;

    public PlayerBody Big = null!;
    public PlayerBody Small = null!;

    /// <summary>The dust of a skid.</summary>
    public ParticleSystem Brake = null!;
    public ParticleSystem PowerUpParticle = null!;
    public GameObject? ScoreParticle;

    /// <summary>The source of his air bubbles, active under water.</summary>
    public GameObject Blub = null!;

    /// <summary>A second capsule, through which moving bodies touch him.</summary>
    public CapsuleCollider EnemyCollider = null!;

    /// <summary>He is in a water room.</summary>
    public bool Swim;

    private CharacterMover _Controller = null!;
    private PlayerBodyChanger _PlayerBodyChanger = null!;
    private PlayerMaterialChanger _PlayerMaterialChanger = null!;
    private EventSequence _DeadEvents = null!;
    private PlayerBody[] _Bodies = [];
    private bool _LoadCheckpoint;
    private Carrier _Carrier;

    /// <summary>Runs once, at the start of his next frame.</summary>
    public ShiftHandler? Shift { get; set; }

    public float Height => _Controller.Height;

    /// <summary>The height that a perspective camera sees at a distance.</summary>
    public static float FrustumHeightAtDistance(Camera camera, float distance) =>
        2 * distance * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);

    public static float FrustumWidthAtDistance(Camera camera, float distance) => FrustumHeightAtDistance(camera, distance) * camera.Aspect;

    /// <summary>Hides the hero from moving bodies and hazards, or shows him again. Walls and floors stop him either way.</summary>
    public void EnableDetectCollisions(bool enable, bool updateCapsul)
    {
        _Controller.DetectCollisions = enable;
        if (updateCapsul)
            EnemyCollider.Enabled = enable;
        Layers.IgnoreIgnore(!enable);
    }

    public void EnableCollider() => EnableDetectCollisions(true, updateCapsul: true);

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        _Facing.Reset(RightFace);
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Controller = RequireComponent<CharacterMover>();
        _PlayerBodyChanger = RequireComponent<PlayerBodyChanger>();
        _PlayerMaterialChanger = RequireComponent<PlayerMaterialChanger>();
        _DeadEvents = RequireComponent<EventSequence>();
        _DeadEvents.Enabled = false;
        _Bodies = [Small, Big];
    }

    protected override void HookEvents()
    {
        base.HookEvents();
        Events?.Damage += Events_Damage;
    }

    protected override void UnhookEvents()
    {
        base.UnhookEvents();
        Events?.Damage -= Events_Damage;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _LoadCheckpoint = true;
        SetSize(Scenes.ActiveName == LevelLoader.MainMenu ? PlayerSize.Small : SaveGameManager.Size, fast: true);
        _DeadEvents.Event += DeadEvents_Event;
        foreach (var body in _Bodies)
            body.Animator.TurnState.BecameRelevant += TurnState_BecameRelevant;
        SetSwim();
        Transform.Y += StartLift;
        PlayerCamera.Instance?.ResetCamera(Transform.X);
    }

    protected override void OnFrame()
    {
        if (_LoadCheckpoint)
            RestoreCheckPoint();
        if (Global.IsGamePaused)
            return;

        Shift?.Invoke();
        Shift = null;
        if (IsDead)
            SmoothGravity();
        else
            Live();

        MeetLava();
        if (Time.Scale > 0)
            ApplyFacing();
    }

    protected override void OnPhysicsStep()
    {
        if (Global.IsGamePaused)
            return;

        foreach (var body in _Bodies)
            body.Animator.FixedUpdate();

        if (_Carrier.Pipe is null && IsDead)
            Transform.Y += _Vertical.Current * Time.Delta;
        else if (_Carrier.Pipe is null)
            Move();
        PullDown = Vector3.Zero;
    }

    private void Live()
    {
        if (_Vertical.IsBumpOver)
            _Vertical.EndBump();
        Blub.SetActive(Swim);
        if (!IsTravelling && Transform.Y < GlobalSettings.MyInstance?.DeadHeight)
        {
            Kill(animatedDead: false);
            Vibrate();
            return;
        }

        UpdateInvulnerability();
        SetIsGround();
        if (_Carrier.Flag is { } flag)
            UpdateFlag(flag);
        else if (_Carrier.Bean is { } bean)
            UpdateClimb(bean);
        else if (_Carrier.Pipe is { } pipe)
            UpdatePipe(pipe);
        else
            Control();

        if (Time.Scale > 0)
            ApproachTargets();
        Animate();
    }

    private void DisableCollider() => EnableDetectCollisions(false, updateCapsul: true);
}

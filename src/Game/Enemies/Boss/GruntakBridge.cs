/// <summary>The boss's bridge: a row of one-unit parts to the right of its origin, which fall one by one from the far end.</summary>
[OneInstance]
public sealed partial class GruntakBridge : DynamicBehaviour
{
    /// <summary>How much of the far bank the camera shows during the fight.</summary>
    private const float FarBank = 3;

    public float FallPartInterval = 0.2f;
    public float FallPartSpeed = 2;

    /// <summary>Makes it fall in its next frame.</summary>
    public bool ForceFall;
    public AudioClip? FallSound;
    public GameObject? ParticleTemplate;

    private FallDown[] _Childs = [];
    private bool _IsFalling;
    private TimeWatch _FallTW;
    private int _FallIndex;

    /// <summary>Its last part has been let go.</summary>
    public bool IsBroken { get; private set; }

    public void Fall()
    {
        if (IsBroken)
            return;

        GetComponent<Collider>()?.Enabled = false;
        _FallIndex = 0;
        _IsFalling = true;
        _FallTW.End();
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        _Childs = [.. GetComponentsInChildren<FallDown>().OrderByDescending(part => part.Transform.X)];
        if (GetComponent<BoxCollider>() is { } deck)
            (deck.Size, deck.Center) = (deck.Size with { X = _Childs.Length }, deck.Center with { X = _Childs.Length / 2f });
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (GetComponentInChildren<BridgeTrigger>() is { } trigger && PlayerCamera.Instance is { } camera)
            trigger.MaxX = trigger.Transform.X + _Childs.Length + FarBank - 2 * camera.FrustumHalfWidth;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (ForceFall)
        {
            ForceFall = false;
            Fall();
        }

        if (!_IsFalling || !_FallTW.IsOver)
            return;

        if (_Childs.ElementAtOrDefault(_FallIndex++).OrNull() is { } part)
            Release(part);
        IsBroken = _FallIndex >= _Childs.Length;
        _IsFalling = !IsBroken;
    }

    private void Release(FallDown part)
    {
        part.Speed = FallPartSpeed;
        part.Enabled = true;
        _FallTW.Begin(FallPartInterval);
        Effect.Play(GetComponent<AudioSource>(), FallSound);
        Effect.Spawn(ParticleTemplate, part.Transform.Position);
    }
}

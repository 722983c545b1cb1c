/// <summary>A coin. All coins turn in step.</summary>
public sealed class Coin : DynamicBehaviour
{
    /// <summary>Degrees a second. The first coin to run in a frame sets the pace for all.</summary>
    public float RotationSpeed = 300;
    public GameObject? Particle;

    /// <summary>The coin that hops up when this one is knocked from below.</summary>
    public GameObject? UpCoinTemplate;

    private SharedSpin _Spin = null!;
    private Renderer? _Renderer;
    private bool _IsTaken;

    public void AddCoinToScore()
    {
        if (_IsTaken || IsDestroyed)
            return;

        _IsTaken = true;
        SaveGameManager.AddCoin(1);
        Effect.Spawn(Particle, Transform.Position);
        DestroySelf();
    }

    /// <summary>The box under it has been struck.</summary>
    public void ForceUp()
    {
        if (!_IsTaken && !IsDestroyed)
            Effect.Spawn(UpCoinTemplate, Transform.Position, Transform.Rotation);
        AddCoinToScore();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _Spin = EngineLocal<SharedSpin>.Value;
        _Renderer = GetComponentInChildren<Renderer>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _IsTaken = false;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        _Spin.Advance(RotationSpeed);
        if (_Renderer is { IsShown: true })
            Transform.Rotation = _Spin.Rotation;
    }

    protected override void OnShownOnScreen() => Enabled = true;

    /// <summary>A level has hundreds of coins, so those out of view take no part in the frame. They can still be collected.</summary>
    protected override void OnHiddenFromScreen() => Enabled = false;

    private sealed class SharedSpin
    {
        private float _Angle;
        private double _LastRotateTime;

        public Quaternion Rotation { get; private set; } = Quaternion.Identity;

        public void Advance(float speed)
        {
            if (Time.Now == _LastRotateTime)
                return;

            _LastRotateTime = Time.Now;
            _Angle = MathHelper.ClampAngle(_Angle + speed * Time.Delta);
            Rotation = Quaternion.Euler(0, _Angle, 0);
        }
    }
}

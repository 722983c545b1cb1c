/// <summary>Follows the hero to the right at a fixed height, and never scrolls back.</summary>
[OneInstance]
public sealed partial class PlayerCamera : DynamicBehaviour
{
    public bool NotBack = true;

    /// <summary>The camera snaps to the hero; otherwise it closes <see cref="Smoothing"/> of the gap in a second.</summary>
    public bool LockPlayer = true;

    /// <summary>The camera's z.</summary>
    public float Distance = -10;
    public float Y = 2;
    public float Smoothing = 3;

    private Camera _Camera = null!;
    private TimeWatch _GoTW;
    private float _StartX;
    private float _PreX;

    public bool FollowPlayer { get; set; } = true;
    public float MaxX { get; set; } = float.MaxValue;

    /// <summary>The furthest x reached, left of which the camera does not go.</summary>
    public float CurrectPosition { get; private set; }

    /// <summary>Half the visible width in world units.</summary>
    public float FrustumHalfWidth => _Camera.OrthographicSize * Screen.Width / Screen.Height;

    public void ResetCamera(float x) => Transform.X = CurrectPosition = x;

    /// <summary>Glides to x in real time, while the game's time stands still.</summary>
    public void GoTo(float x, float time)
    {
        _StartX = _PreX = CurrectPosition;
        CurrectPosition = x;
        Time.Scale = 0;
        _GoTW.Begin(time, useRealTime: true);
    }

    /// <summary>Takes one step after the hero now.</summary>
    public void FastUpdate()
    {
        if (Player.Instance is not { IsDead: false } player)
            return;

        var x = MathF.Min(MathF.Max(player.Transform.X, CurrectPosition), MaxX);
        if (NotBack)
            CurrectPosition = MathF.Max(CurrectPosition, x);
        if (!LockPlayer)
            x = Maths.Lerp(Transform.X, x, Smoothing * Time.Delta);
        Transform.Position = new Vector3(x, Y, Distance);
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        _Camera = RequireComponent<Camera>();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (_GoTW.IsEnabled)
            Glide();
        else if (FollowPlayer)
            FastUpdate();
    }

    private void Glide()
    {
        if (_GoTW.IsOver)
        {
            _GoTW.End();
            Time.Scale = 1;
            Transform.X = CurrectPosition;
            return;
        }

        var x = Maths.Lerp(_StartX, CurrectPosition, _GoTW.Percent);
        Transform.X += x - _PreX;
        _PreX = x;
    }
}

using Tavren.Framework.Modules;

/// <summary>
/// Tosses a flame out of the lava at intervals, with a splash as it leaves and another as it falls back. A warning comes a little before each
/// burst, so that a player who cannot see the spot yet can hear that it is about to go.
/// </summary>
public sealed class LavaUp : DynamicBehaviour
{
    private const float IntervalSpread = 0.5f;
    private const float FlightTimeWithoutFlame = 1;
    private const float SplashLead = 0.02f;

    /// <summary>The share of its flight after which the flame turns head down.</summary>
    private const float TurnShare = 0.6f;

    /// <summary>The mean time between bursts, in seconds.</summary>
    public float Interval = 3;

    /// <summary>Activated for each splash; it must deactivate itself.</summary>
    public GameObject? Splash;

    /// <summary>The flame, which starts a toss when its object's death is raised.</summary>
    public GameObject? ThrowUp;
    public ParticleSystem? Particle;
    public float SplashSpeed = 3;

    /// <summary>Activated <see cref="WarningTime"/> seconds before each burst; it must deactivate itself.</summary>
    public GameObject? Warning;
    public float WarningTime = 0.5f;

    private TimeWatch _IntervalTW;
    private TimeWatch _BackTW;
    private float _BackTime;
    private bool _Reverse;
    private bool _Warned;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _BackTime = (ThrowUp?.GetComponent<ThrowUp>()?.FlightTime ?? FlightTimeWithoutFlame) - SplashLead;
        _IntervalTW.Begin(Chance.Range(0, Interval));
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        if (!_Warned && _IntervalTW.TimeLeft <= WarningTime)
        {
            _Warned = true;
            Warning?.SetActive(true);
        }

        if (_IntervalTW.IsOver)
            Burst();

        if (_BackTW.IsEnabledAndOver)
        {
            _BackTW.End();
            BreakSurface(isLeaving: false);
        }
        else if (_Reverse && _BackTW.Percent > TurnShare)
        {
            PointFlame(isUp: false);
        }
    }

    private void Burst()
    {
        _IntervalTW.Begin(Chance.Range(Interval - IntervalSpread, Interval + IntervalSpread));
        _Warned = false;
        _BackTW.Begin(_BackTime);
        ThrowUp?.SetActive(true);
        ThrowUp?.GetComponent<EventManager>()?.RaiseDie(this, EventArgs.Empty);
        PointFlame(isUp: true);
        BreakSurface(isLeaving: true);
    }

    private void PointFlame(bool isUp)
    {
        var angle = isUp ? 0 : 180f;
        ThrowUp?.Transform.Rotation = Quaternion.Euler(0, 0, angle);
        Particle?.StartRotation = angle;
        _Reverse = isUp;
    }

    private void BreakSurface(bool isLeaving)
    {
        Particle?.Emission = isLeaving;
        Splash?.SetActive(true);
        Lava.Instance?.MakeSplash(Transform.X, isLeaving ? SplashSpeed : -SplashSpeed);
    }
}

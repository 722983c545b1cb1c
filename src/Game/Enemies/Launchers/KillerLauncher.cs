/// <summary>A cannon that fires rockets to the hero's side. All cannons share one pause, so that no two fire together.</summary>
public sealed class KillerLauncher : DynamicBehaviour
{
    private const float ShortestSharedPause = 1;
    private const float LongestSharedPause = 2;
    private const float LongestRetry = 1;
    private const float ToFrontDelay = 1;

    private static readonly int _FireId = Animator.Hash("Fire");

    public GameObject? BulletTemplate;
    public Transform? SpawnPosition;
    public float MaxInterval = 6;
    public float MinInterval = 4;

    /// <summary>It holds its fire while the hero is this near in x.</summary>
    public float DisableDistance = 2.5f;
    public AudioClip? FireSound;

    private TimeWatch _FireTW;

    private static ref TimeWatch GlobalIntervalTW => ref EngineLocal<Battery>.Value.IntervalTW;

    protected override void OnEnabled()
    {
        _FireTW.Begin(Chance.Range(0, MinInterval));
        base.OnEnabled();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || !_FireTW.IsEnabledAndOver)
            return;

        if (!GlobalIntervalTW.IsOver)
        {
            _FireTW.Begin(Chance.Range(0, LongestRetry));
            return;
        }

        GlobalIntervalTW.Begin(Chance.Range(ShortestSharedPause, LongestSharedPause));
        if (Player.Instance?.Transform.X - Transform.X is { } toHero && MathF.Abs(toHero) > DisableDistance)
            Fire(toRight: toHero > 0);
        _FireTW.Begin(Chance.Range(MinInterval, MaxInterval));
    }

    private void Fire(bool toRight)
    {
        if (BulletTemplate is null || SpawnPosition is null)
            return;

        var rocket = Cache.Spawn(BulletTemplate, SpawnPosition.Position, SpawnPosition.Rotation).RequireComponent<Killer>();
        rocket.DelayOffsetZ(ToFrontDelay);

        // Its first frame turns it once more, and a rocket that has only that turn flies left.
        if (toRight)
            rocket.ChangeDirection(fast: true);
        rocket.PassThrough(GetComponentInParent<Collider>());
        GetComponent<Animator>()?.SetTrigger(_FireId);
        Effect.Play(GetComponent<AudioSource>(), FireSound);
    }

    private sealed class Battery
    {
        public TimeWatch IntervalTW;
    }
}

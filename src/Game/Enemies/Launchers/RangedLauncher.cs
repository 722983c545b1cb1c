/// <summary>Launches something at random intervals while the hero passes a stretch of the level.</summary>
public abstract class RangedLauncher(float range, float minInterval, float maxInterval) : DynamicBehaviour
{
    /// <summary>The stretch reaches this far to each side.</summary>
    public float Range = range;
    public float MinInterval = minInterval;
    public float MaxInterval = maxInterval;

    private TimeWatch _IntervalTW;

    /// <summary>The hero has left at the far end. It stays quiet until he is back before the near one.</summary>
    private bool _Finish;

    /// <summary>The wait of a hero who starts inside the stretch. One who walks into it is met at once.</summary>
    protected virtual float FirstInterval => NextInterval;

    private float NextInterval => Chance.Range(MinInterval, MaxInterval);

    protected abstract void Launch(Player hero);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _IntervalTW.Begin(FirstInterval);
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused || Player.Instance is not { } hero)
            return;

        var offset = hero.Transform.X - Transform.X;
        if (_Finish || offset < -Range)
        {
            _Finish = offset >= -Range;
            _IntervalTW.End();
            return;
        }

        // A pipe can carry the hero past the whole stretch at once, and nothing may follow him into the other room.
        _Finish = offset > Range;
        if (_Finish || !_IntervalTW.IsOver)
            return;

        Launch(hero);
        _IntervalTW.Begin(NextInterval);
    }
}

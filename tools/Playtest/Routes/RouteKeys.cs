namespace Pemlo.Playtest;

/// <summary>
/// Holds each frame's keys of a route for a host that steps the engine itself: the keys of a frame are pressed at the end of the
/// frame before, as the pilot presses them before it steps. It lets go once the level is finished, a rule is broken or the route
/// has run out, and it dies with the level.
/// </summary>
public sealed class RouteKeys : Component
{
    private Pilot _Pilot = null!;
    private Referee _Referee = null!;
    private IEnumerator<Chord> _Frames = null!;

    /// <summary>Told once the keys have been let go.</summary>
    public event Action? Ended;

    /// <summary>What ended the route, once it has.</summary>
    public string? Outcome { get; private set; }

    /// <summary>Follows the route from the level's next frame on, in the level that has just started.</summary>
    public static RouteKeys Follow(Pilot pilot, Route route)
    {
        var keys = new GameObject(nameof(RouteKeys)).AddComponent<RouteKeys>();
        (keys._Pilot, keys._Referee, keys._Frames) = (pilot, new Referee(), route.Frames.GetEnumerator());
        keys.HoldNext();
        return keys;
    }

    protected override void OnLateFrame()
    {
        Outcome = _Referee.IsFinished ? "finished the level" : _Referee.Foul;
        if (Outcome is null && HoldNext())
            return;

        Outcome ??= "came to the end of the route";
        _Pilot.Hold(Chord.None);
        Enabled = false;
        Ended?.Invoke();
    }

    /// <returns>False once the route has no frame left.</returns>
    private bool HoldNext()
    {
        var hasNext = _Frames.MoveNext();
        _Pilot.Hold(hasNext ? _Frames.Current : Chord.None);
        return hasNext;
    }
}

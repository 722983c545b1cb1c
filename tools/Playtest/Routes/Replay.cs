namespace Pemlo.Playtest;

/// <summary>Plays recorded routes.</summary>
public static class Replay
{
    /// <summary>Plays the level that has just started along its route, to the point where it asks for the next.</summary>
    /// <param name="pilot">The running game.</param>
    /// <param name="afterFrame">Called after each frame.</param>
    /// <param name="route">The way to play, if not the level's recorded one.</param>
    /// <exception cref="PlaytestException">The route breaks a rule or does not finish the level.</exception>
    public static void Run(Pilot pilot, Action? afterFrame = null, Route? route = null)
    {
        var (level, referee) = (Scenes.ActiveName, new Referee());
        foreach (var keys in (route ?? Route.Load(level)).Frames)
        {
            pilot.Step(keys);
            afterFrame?.Invoke();
            if (referee.Foul is { } foul)
                throw new PlaytestException($"{level}: the hero {foul} at {Player.Instance!.Transform.Position.XY:F1}.");
            if (referee.IsFinished)
                return;
        }

        throw new PlaytestException($"{level}: the route ends at {Player.Instance!.Transform.Position.XY:F1}, before the level does.");
    }

    public static void Run(string level)
    {
        using var pilot = Pilot.Start(level);
        Run(pilot);
    }
}

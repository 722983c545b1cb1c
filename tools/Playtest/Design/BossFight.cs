namespace Pemlo.Playtest;

/// <summary>
/// Plays a castle's fight in two ways: along the level's recorded route, and as a player who knows no trick, who from the moment
/// that the route sets foot on the bridge runs at the boss and leaps him once, taking off at each distance from him out to
/// <see cref="FarthestTakeOff"/> cells, every try from that same moment. He tries each leap again after standing on the bridge for
/// each of <see cref="Waits"/>, so that a fight whose boss is only by chance in the way when the route arrives does not pass for
/// one with a trick. A fight that the route wins and no plain leap does asks for a trick of its own.
/// </summary>
public sealed record BossFight(string Castle, bool RouteWins, bool PlainWins)
{
    /// <summary>Cells before the boss.</summary>
    public const int FarthestTakeOff = 8;

    /// <summary>How long the plain player stands on the bridge before his run: every quarter of a second, up to 4 s.</summary>
    public static readonly IReadOnlyList<float> Waits = [.. Enumerable.Range(0, 17).Select(quarter => quarter / 4f)];

    /// <summary>Frames of jump, more than the hero's jump can take, so that the leap is his highest.</summary>
    private const int FullJump = 24;

    /// <summary>A plain try that has not reached the key by then never will.</summary>
    private const float Patience = 15;

    private const Chord Dash = Chord.Right | Chord.Run;

    public bool NeedsTrick => RouteWins && !PlainWins;

    /// <summary>The castles: the levels that end at the key beyond a boss.</summary>
    public static string[] Castles
    {
        get
        {
            using var pilot = new Pilot();
            return [.. Pilot.LevelNames.Where(level => Level.Read(pilot.Engine.Content, level).Things.Any(IsKey))];
        }
    }

    public static BossFight Play(string level)
    {
        using var pilot = Pilot.Start(level);
        return Play(pilot, Route.Load(level));
    }

    /// <summary>Plays the castle that has just started along a route, then tries the plain leaps.</summary>
    /// <exception cref="PlaytestException">The route never sets foot on the bridge.</exception>
    public static BossFight Play(Pilot pilot, Route route)
    {
        var (level, bridge) = (Scenes.ActiveName, GruntakBridge.Instance ?? throw new PlaytestException($"{Scenes.ActiveName} has no bridge."));
        Snapshot? onBridge = null;
        var routeWins = true;
        try
        {
            Replay.Run(pilot, () => onBridge ??= Player.Instance!.Transform.X >= bridge.Transform.X ? new Snapshot(pilot) : null, route);
        }
        catch (PlaytestException)
        {
            routeWins = false;
        }

        if (onBridge is null)
            throw new PlaytestException($"{level}: the route never reaches the bridge.");

        var plainWins = Waits.Any(wait => Enumerable.Range(1, FarthestTakeOff).Any(takeOff =>
        {
            onBridge.Restore();
            return Leap(pilot, wait, takeOff);
        }));
        return new BossFight(level, routeWins, plainWins);
    }

    public override string ToString() => $"{Castle} route: {Outcome(RouteWins)} plain: {Outcome(PlainWins)}";

    private static bool IsKey(Thing thing) => thing.Is("key") || thing.Is("last-key");

    private static string Outcome(bool wins) => wins ? "won" : "lost";

    /// <summary>Stands for a while, then runs right, jumps once from so many cells before the boss, and runs on.</summary>
    /// <param name="wait">Seconds of standing still first.</param>
    /// <returns>The hero reached the key alive.</returns>
    private static bool Leap(Pilot pilot, float wait, int takeOff)
    {
        var (hero, boss, key) = (Player.Instance!, Gruntak.Instance!, Scenes.Find<BridgeKey>()!);
        for (var frame = 0; frame * Engine.FrameTime < wait; frame++)
        {
            if (hero.IsDead)
                return false;
            pilot.Step(Chord.None);
        }

        int? tookOff = null;
        for (var frame = 0; frame * Engine.FrameTime < Patience; frame++)
        {
            if (!key.Enabled)
                return true;
            if (hero.IsDead)
                return false;

            if (tookOff is null && hero.IsGrounded && hero.Transform.X >= boss.Transform.X - takeOff)
                tookOff = frame;
            pilot.Step(frame - tookOff < FullJump ? Dash | Chord.Jump : Dash);
        }

        return false;
    }
}

/*
 * Runs the game at length, by campaign, by random keys and by two replays whose collider positions
 * must agree frame by frame.
 */
namespace Pemlo.Playtest.Tests;

public sealed class WholeGameTests
{
    [Fact]
    public void A_new_player_can_play_from_the_splash_to_the_level_select() => Assert.Equal(32, Campaign.Run());

    [Fact]
    public void Random_play_breaks_nothing() => new Monkey(seed: 1).Run(frames: 120_000);

    [Fact]
    public void Two_runs_of_a_level_pass_through_the_same_states_whether_drawn_or_not() =>
        Assert.Equal(HashOfRun(draws: true), HashOfRun(draws: false));

    private static int HashOfRun(bool draws)
    {
        using var pilot = Pilot.Start("world5-1");
        pilot.Engine.IsDrawing = draws;
        // HashCode is seeded afresh in each process, so the two hashes may be compared within one
        // run but not stored.
        var hash = new HashCode();
        Replay.Run(pilot, afterFrame: () => Array.ForEach(Scenes.FindAll<Collider>(), collider => hash.Add(collider.Transform.Position)));
        return hash.ToHashCode();
    }
}

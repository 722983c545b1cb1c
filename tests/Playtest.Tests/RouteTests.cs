/*
 * Plays the levels' routes to the end, and checks that stepping the engine by hand with RouteKeys
 * gives the same run as Replay.
 */
namespace Pemlo.Playtest.Tests;

public sealed class RouteTests
{
    public static TheoryData<string> Levels => [.. Pilot.LevelNames];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Its_route_finishes_the_level(string level) => Replay.Run(level);

    [Fact]
    public void A_host_that_steps_the_game_itself_plays_a_route_as_the_pilot_does()
    {
        const string level = "world1-1";
        var (stepped, held) = (new List<Vector3>(), new List<Vector3>());
        using (var pilot = Pilot.Start(level))
            Replay.Run(pilot, afterFrame: () => stepped.Add(Player.Instance!.Transform.Position));

        using (var pilot = Pilot.Start(level))
        {
            var keys = RouteKeys.Follow(pilot, Route.Load(level));
            // RouteKeys is no longer enabled once the route is over; Outcome then tells how it
            // ended.
            while (keys.Enabled)
            {
                pilot.Engine.Step();
                held.Add(Player.Instance!.Transform.Position);
            }

            Assert.Equal("finished the level", keys.Outcome);
        }

        // Exact and in order: one extra frame or a slightly different position fails.
        Assert.Equal(stepped, held);
    }
}

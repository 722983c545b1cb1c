namespace Pemlo.Playtest.Tests;

public sealed class RouteTests
{
    public static TheoryData<string> Levels => [.. Pilot.LevelNames];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Its_route_finishes_the_level(string level) => Replay.Run(level);
}

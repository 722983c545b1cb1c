namespace Pemlo.Tests;

/// <summary>Restarts the shipped levels at every check point, and looks at both ends of their loops.</summary>
public sealed class ShippedLevelTests : ShippedLevelTest
{
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_start_and_every_restart_are_safe_for_three_seconds(string name)
    {
        var level = Level.Read(App.Content, name);
        var checkPoints = level.Things.Where(thing => thing.Is("check-point")).ToList();
        Assert.NotEmpty(checkPoints);
        Engine.LoadScene(name);
        StepSeconds(3);
        Assert.False(Hero.IsDead);

        foreach (var checkPoint in checkPoints)
        {
            StartAt(name, checkPoint.Room, checkPoint.Position);
            Hero.Kill(animatedDead: true);
            StepUntil(() => Scenes.ActiveName != name);
            StepUntil(() => Scenes.ActiveName == name);
            StepSeconds(3);

            Assert.Equal(checkPoint.Position.X + 1, HeroAt.X, 0.1f);
            AssertIsSafeIn(checkPoint.Room);
        }
    }

    [Theory]
    [InlineData("world5-4")]
    [InlineData("world8-4")]
    public void Both_ends_of_a_loop_look_the_same(string name)
    {
        var level = Level.Read(App.Content, name);
        Engine.LoadScene(name);
        foreach (var loop in level.Things.Where(thing => thing.Is("loop")))
        {
            var shift = (int)Scenes.FindAll<ShiftXPlayerTrigger>().Single(trigger => trigger.GameObject.Name == loop.Name).DeltaX;
            Assert.Equal(TilesInView(loop.Room, loop.Cell.X), TilesInView(loop.Room, loop.Cell.X + shift));
        }
    }

    private static IEnumerable<Tile> TilesInView(Room room, int x) =>
        room.Cells.Where(cell => Math.Abs(cell.X - x) <= global::Room.ViewWidth / 2).Select(cell => room[cell]);
}

/*
 * Searches the shipped levels for faults of layout that playing along a route could miss.
 * Level.Read supplies the plan of a level, the engine loads the same level as a scene, and the
 * tests compare the two: check points with where he restarts, loops with their triggers, and fire
 * bars with the solid cells around them.
 */
namespace Pemlo.Tests;

/// <summary>Restarts the shipped levels at every check point, looks at both ends of their loops and along their fire bars.</summary>
public sealed class ShippedLevelTests : ShippedLevelTest
{
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_start_and_every_restart_are_safe_for_three_seconds(string name)
    {
        var level = Level.Read(App.Content, name);
        var checkPoints = level.Things.Where(thing => thing.Is("check-point")).ToList();
        // Without this a level lacking check points would pass with its loop never run.
        Assert.NotEmpty(checkPoints);
        Engine.LoadScene(name);
        StepSeconds(3);
        Assert.False(Hero.IsDead);

        foreach (var checkPoint in checkPoints)
        {
            StartAt(name, checkPoint.Room, checkPoint.Position);
            Hero.Kill(animatedDead: true);
            // Two waits are needed: right after the death the level is still the active scene, so
            // waiting for its name alone would end at once, before the restart.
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
            // The trigger that carries him back shares its name with the loop. The cells around
            // the loop's end and those DeltaX away must match in order, or the jump would be
            // visible.
            var shift = (int)Scenes.FindAll<ShiftXPlayerTrigger>().Single(trigger => trigger.GameObject.Name == loop.Name).DeltaX;
            Assert.Equal(TilesInView(loop.Room, loop.Cell.X), TilesInView(loop.Room, loop.Cell.X + shift));
        }
    }

    /// <summary>A bar that turns through a wall or a floor is drawn through it, and hurts where no danger can be seen.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void No_fire_bar_sweeps_through_solid_cells(string name)
    {
        var level = Level.Read(App.Content, name);
        Engine.LoadScene(name);

        var faults = Scenes.FindAll<RollingFire>().Select(bar => (Hub: bar.Transform.Parent!.Position.XY, Swept: SweptCells(level, bar)))
            .Where(bar => bar.Swept.Count > 0)
            .Select(bar => $"The fire bar at {bar.Hub} sweeps through {string.Join(" ", bar.Swept.Select(cell => $"({cell.X}, {cell.Y})"))}.")
            .ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The solid cells, other than its hub, that the balls of a bar pass through on their way round, wherever its hub slides.</summary>
    private static List<Cell> SweptCells(Level level, RollingFire bar)
    {
        const int samples = 20;
        var hub = bar.Transform.Parent!;
        // The distance from the hub to the outer edge of the furthest ball.
        var reach = bar.Transform.Children.Max(ball => ball.LocalPosition.Length() + ball.GetComponent<SphereCollider>()!.Radius);
        var travel = hub.GetComponent<SlideLiftStep>() is { } slide
            ? (slide.Vertical ? Vector2.UnitY : Vector2.UnitX) * slide.DeltaMove
            : Vector2.Zero;
        // The hub slides DeltaMove to either side, so the factor runs from -1 to 1 in 21 points; a
        // DeltaMove of 4 puts them 0.4 apart. A hub that does not slide gives the same point each
        // time.
        var centres = Enumerable.Range(0, samples + 1).Select(step => hub.Position.XY + travel * (2f * step / samples - 1)).ToList();
        var room = level.Rooms.Single(room => hub.X >= room.Left && hub.X < room.Right);
        // The distance is taken to the nearest point of the cell's square, not to its middle: a
        // cell centred 3 to the right is 2.5 away, and counts as swept if the reach is greater.
        // The first condition leaves out the cell that holds the hub.
        return [.. room.Cells.Where(cell => room.IsSolid(cell) && Vector2.Distance(cell.Center, hub.Position.XY) > 0.5f
            && centres.Exists(centre => Vector2.Max(Vector2.Abs(centre - cell.Center) - new Vector2(0.5f), Vector2.Zero).Length() < reach))];
    }

    /// <summary>
    /// The prefix global:: is needed because the inherited method Room hides the type of that name
    /// here.
    /// </summary>
    private static IEnumerable<Tile> TilesInView(Room room, int x) =>
        room.Cells.Where(cell => Math.Abs(cell.X - x) <= global::Room.ViewWidth / 2).Select(cell => room[cell]);
}

/*
 * Tests the figures that Survey takes from a played level, and the table that prints them. Two
 * tests write a small grid into a level, load it with a Pilot and play a route built by Along, so
 * the expected sizes can be read off the grid's columns. The third skips the game and gives
 * FiguresTable made-up figures from Level.
 */
namespace Pemlo.Playtest.Tests;

public sealed class SurveyTests
{
    /// <summary>A pit of three, then a block one cell wide against a wall that is too high to jump from the floor.</summary>
    private const string Steps = """
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        .............................................XXXXX......................
        .............................................XXXXX......................
        .............................................XXXXX......................
        ............................................XXXXXX......................
        ..............@.....................P.......XXXXXX......F.......C.......
        ##############################...#######################################
        ##############################...#######################################
        """;

    [Fact]
    public void The_figures_are_those_of_the_way_taken_not_of_the_flight()
    {
        var content = new ContentFolder(ContentFolder.Shipped.PathOf(""));
        var grid = string.Join("\n", Steps.Split('\n').Select(row => "          " + row));
        content.Add("levels/world1-1", $"Rooms:\n  Steps:\n    Theme: orchard\n    Stretches:\n      - Grid: |\n{grid}\n");
        using var pilot = new Pilot(content: content);
        pilot.Engine.LoadScene("world1-1");

        // The three jumps are for the pit, the low block and the wall, in that order. The beats
        // are fitted to the grid, so moving a column means timing them again.
        var figures = Survey.Take(pilot, Along((26, Chord.Right), (4, Chord.Right | Chord.Jump), (26, Chord.Right),
            (4, Chord.Right | Chord.Jump), (6, Chord.Right), (4, Chord.Right | Chord.Jump), (150, Chord.Right)));

        // The pit covers columns 30 to 32, so the gap is 3 wide and is reported at 33, where the
        // ground begins again.
        Assert.Equal(new(3, 33), figures.WidestGap);
        // The block at column 44 is two cells high and the wall behind it five, so the tallest
        // step is 5 - 2 = 3, taken from a landing one cell wide. Rounding to a tenth absorbs small
        // offsets in the measured places.
        Assert.Equal((3, 1), (MathF.Round(figures.TallestStep.Value, 1), MathF.Round(figures.NarrowestLanding.Value, 1)));
        Assert.Equal((46, 44), (figures.TallestStep.X, figures.NarrowestLanding.X));
        Assert.Equal(1, figures.CheckPoints);
        // A stretch as long as the whole run would fail: the longest one must be at least four
        // seconds shorter.
        Assert.InRange(figures.LongestStretch, 4, figures.Seconds - 4);
    }

    /// <summary>A pit of eight with a lift three cells wide that sinks while he stands on it, so that no jump crosses more than three.</summary>
    private const string Lift = """
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ..............@...................W...................F.......C.........
        ##############################........##################################
        ##############################........##################################
        """;

    [Fact]
    public void The_columns_under_a_lift_are_footing_not_gap()
    {
        var content = new ContentFolder(ContentFolder.Shipped.PathOf(""));
        var grid = string.Join("\n", Lift.Split('\n').Select(row => "          " + row));
        content.Add("levels/world1-1", $"Rooms:\n  Lift:\n    Theme: orchard\n    Stretches:\n      - Grid: |\n{grid}\n");
        using var pilot = new Pilot(content: content);
        pilot.Engine.LoadScene("world1-1");

        // Onto the lift, then down with it below the ground's line before the jump out.
        var figures = Survey.Take(pilot, Along(
            (27, Chord.Right), (3, Chord.Right | Chord.Jump), (6, Chord.Right), (15, Chord.None), (8, Chord.Right | Chord.Run | Chord.Jump),
            (150, Chord.Right)));

        // The pit covers columns 30 to 37. The lift fills 33 to 35, which leaves gaps of three and
        // two; counting its columns as empty would give 8, reported at 38.
        Assert.Equal(new(3, 33), figures.WidestGap);
    }

    [Fact]
    public void Each_world_of_more_than_one_level_has_a_line_of_its_means()
    {
        using var output = new StringWriter();
        FiguresTable.Write([Level("world1-1", 2), Level("world1-2", 4), Level("world2-1", 9)], output);

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // World 2 has a single level and so gets no line of means; that of world 1 follows its
        // last level.
        Assert.Equal(["level", "world1-1", "world1-2", "world", "world2-1"], lines.Select(line => line.Split(' ')[0]));
        // The mean gap is (2 + 4) / 2 = 3; the other figures are alike in both levels and come out
        // unchanged.
        Assert.Equal(["world", "1", "200", "5.0", "3", "3.0", "1.0", "80%"], lines[3].Split(' ', StringSplitOptions.RemoveEmptyEntries)[..8]);
        Assert.All(lines, line => Assert.Equal(lines[0].Length, line.Length));
    }

    /// <summary>
    /// Spreads each move over its beats, one chord a beat: (26, Right), (4, Right | Jump) becomes
    /// 30 chords, the last four with Jump.
    /// </summary>
    private static Route Along(params (int Beats, Chord Keys)[] moves) =>
        new([.. moves.SelectMany(move => Enumerable.Repeat(move.Keys, move.Beats))]);

    /// <summary>
    /// Besides the name just the gap differs between levels, so a mean can be worked out by hand.
    /// </summary>
    private static LevelFigures Level(string name, float gap) => new(name, 200, 5, new(gap, 100), new(3, 80), new(1, 60), 0.8f, 1, 20, 40);
}

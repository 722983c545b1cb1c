/*
 * Checks how BossFight judges a hall by building the same level with and without a wall between
 * boss and key. The grid becomes the text of a level, a Pilot loads it, and BossFight.Play takes a
 * route of steady running and reports PlainWins.
 */
namespace Pemlo.Playtest.Tests;

public sealed class BossFightTests
{
    /// <summary>A bridge over lava with the boss on it and the key beyond; a wall of hard blocks from the floor to the ceiling may stand between them.</summary>
    private const string Hall = """
        ################################################################################
        ################################################################################
        .............................................X..................................
        .............................................X..................................
        .............................................X..................................
        .............................................X..................................
        .............................................X..................................
        .............................................X..................................
        .............................................X..................................
        .............................................X..................................
        .............................................X..................................
        ..............@.........................D....X.k................T...............
        ##############################_______________###################################
        ##############################~~~~~~~~~~~~~~~###################################
        """;

    /// <summary>
    /// The open hall must count as a plain win; with column 45 blocked from ceiling to floor it
    /// must not.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_a_single_running_leap_over_the_boss_counts_as_plain(bool isWalled, bool isWon)
    {
        var content = new ContentFolder(ContentFolder.Shipped.PathOf(""));
        // Ten spaces put the rows deeper than the Grid key, so that YAML reads them as one block
        // of text. Turning X into a dot opens the wall without moving any other column.
        var grid = string.Join("\n", Hall.Split('\n').Select(row => "          " + (isWalled ? row : row.Replace('X', '.'))));
        content.Add("levels/world1-4", $"Rooms:\n  Hall:\n    Theme: castle\n    Stretches:\n      - Grid: |\n{grid}\n");
        using var pilot = new Pilot(content: content);
        pilot.Engine.LoadScene("world1-4");

        // The route holds Right and Run for 200 beats and has no Jump in it, so a leap can't come
        // from here.
        var fight = BossFight.Play(pilot, new Route([.. Enumerable.Repeat(Chord.Right | Chord.Run, 200)]));

        Assert.Equal(isWon, fight.PlainWins);
    }
}

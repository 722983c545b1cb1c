/*
 * Checks that a faulty level file is refused with a ContentException when its scene is loaded, and
 * that the message names the place and the problem.
 */
namespace Pemlo.Tests;

public sealed class LevelFaultTests : LevelTest
{
    [Theory]
    [InlineData("@.1].", "1: { To: nowhere }", 23, "no mark is named 'nowhere'")]
    [InlineData("@.1].", "1: { ToLevel: world9-9 }", 23, "there is no level 'world9-9'")]
    [InlineData("@.1X.", "1: { Is: coin, Offset: [1, 0] }", 20, "the coin is inside something solid")]
    [InlineData("@.PX.", "", 20, "needs free ground")]
    [InlineData("@.%..", "", 20, "'%' is not in the legend")]
    [InlineData("@.[..", "", 20, "two cells wide")]
    public void A_fault_is_reported_with_its_file_and_line(string row, string marks, int line, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => Play($"{row}\n#####\n#####", marks));

        Assert.StartsWith($"content/levels/{LevelName}.yaml:{line}: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void A_level_must_end()
    {
        var floor = new string('#', 30);
        // Built with Room directly, because Play would add a flag and a citadel. The width of 30
        // pads the hero's row with spaces on the left, which Replace turns into empty cells.
        AddContent("levels/endless", "Rooms:\n" + Room("Main", "orchard", $"{"@",30}\n{floor}\n{floor}".Replace(' ', '.')));

        Assert.Contains("no ending", Assert.Throws<ContentException>(() => Engine.LoadScene("endless")).Message);
    }
}

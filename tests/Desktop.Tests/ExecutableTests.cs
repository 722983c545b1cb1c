namespace Tavren.Desktop.Tests;

public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// Steps, each shorter than the box, with a jump from the ground after each, find the start box at any frame rate. A loaded
    /// machine runs the game at a fraction of real time, so the jump is held for a second, which is still a full one when the game
    /// runs at a fifth of its speed, and the hero has time to land before his next step, which would otherwise carry him over the box.
    /// </summary>
    internal const string WalkIntoTheStartBox = "keydown Right sleep 0.15 keyup Right keydown space sleep 1 keyup space sleep 2";

    private readonly DirectoryInfo _UserData = Directory.CreateTempSubdirectory();

    public void Dispose() => _UserData.Delete(recursive: true);

    [WindowFact]
    public void A_new_player_starts_the_first_level_with_real_keys_and_can_quit()
    {
        using var screen = new VirtualScreen();
        using (var game = StartAtMenu(screen))
        {
            Assert.Contains(PemloGame.Title, screen.ReadTitle(), StringComparison.Ordinal);

            screen.SendUntil(WalkIntoTheStartBox, () => game.HasReached("Loading"));
            game.AwaitScene("world1-1");
            Assert.DoesNotContain("Exception", game.Log, StringComparison.Ordinal);
        }

        Assert.Equal("world1-1", new PreferenceStore(Path.Combine(_UserData.FullName, "Pemlo", "preferences.json")).Get("NLEVELKEY"));
        using var again = StartAtMenu(screen);
        screen.SendUntil("key Escape sleep 0.2", () => again.HasExited);
        Assert.Equal(0, again.AwaitExit());
    }

    [PublishedFact]
    public void The_published_folder_holds_only_what_a_player_runs() =>
        Assert.Empty(PublishedFolder.DebuggingFilesBeside(PublishedFactAttribute.Executable!));

    private RunningGame StartAtMenu(VirtualScreen screen)
    {
        var game = new RunningGame(screen.Display, _UserData.FullName);
        game.AwaitScene("MainMenu");
        screen.Focus("Pemlo");
        return game;
    }
}

/*
 * The built game is started under conditions that deny it something, and is judged by its exit
 * code, its log and the files it leaves. Every test has a temporary folder of its own for user
 * data, removed afterwards.
 */
using System.Diagnostics;

namespace Tavren.Desktop.Tests;

/// <summary>The executable where it cannot do what it would: write, or open a window.</summary>
public sealed class ExecutableFaultTests : IDisposable
{
    private readonly DirectoryInfo _UserData = Directory.CreateTempSubdirectory();

    public void Dispose() => _UserData.Delete(recursive: true);

    [WindowFact]
    public void It_runs_and_quits_cleanly_when_neither_its_log_nor_its_progress_can_be_written()
    {
        // A plain file stands where the user data folder should be, so nothing can be created
        // beneath it.
        var notAFolder = Path.Combine(_UserData.FullName, "file");
        File.WriteAllText(notAFolder, "");
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen.Display, notAFolder, isLogDiskFull: true);

        screen.Focus("Pemlo");
        screen.SendUntil("key Escape sleep 0.2", () => game.HasExited);

        Assert.Equal(0, game.AwaitExit());
    }

    [WindowFact]
    public void A_pipe_in_place_of_the_preferences_is_refused_set_aside_and_the_game_starts_anew()
    {
        var preferences = Path.Combine(Directory.CreateDirectory(Path.Combine(_UserData.FullName, "Pemlo")).FullName, "preferences.json");
        // Opening a pipe to read waits for a writer, and none comes here; a game that tried would
        // never reach its menu.
        Process.Start("mkfifo", [preferences])!.WaitForExit();
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen.Display, _UserData.FullName);

        game.AwaitScene("MainMenu");
        screen.Focus("Pemlo");
        screen.SendUntil("key Escape sleep 0.2", () => game.HasExited);

        Assert.Equal(0, game.AwaitExit());
        Assert.Contains($"'{preferences}' is not a plain file, and was not read.", game.Log, StringComparison.Ordinal);
        // The pipe must have been moved aside, and a new preferences file written under the old
        // name.
        Assert.True(File.Exists(preferences + ".damaged1") && File.Exists(preferences), game.Log);
    }

    [WindowFact]
    public void Without_a_display_it_says_so_and_fails()
    {
        using var game = new RunningGame(display: "", _UserData.FullName);

        Assert.Equal(1, game.AwaitExit());
        Assert.Contains("No display was found", game.Log, StringComparison.Ordinal);
    }
}

namespace Tavren.Desktop.Tests;

/// <summary>The executable where it cannot do what it would: write, or open a window.</summary>
public sealed class ExecutableFaultTests : IDisposable
{
    private readonly DirectoryInfo _UserData = Directory.CreateTempSubdirectory();

    public void Dispose() => _UserData.Delete(recursive: true);

    [WindowFact]
    public void It_runs_and_quits_cleanly_when_neither_its_log_nor_its_progress_can_be_written()
    {
        var notAFolder = Path.Combine(_UserData.FullName, "file");
        File.WriteAllText(notAFolder, "");
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen.Display, notAFolder, isLogDiskFull: true);

        screen.Focus("Pemlo");
        screen.SendUntil("key Escape sleep 0.2", () => game.HasExited);

        Assert.Equal(0, game.AwaitExit());
    }

    [WindowFact]
    public void Without_a_display_it_says_so_and_fails()
    {
        using var game = new RunningGame(display: "", _UserData.FullName);

        Assert.Equal(1, game.AwaitExit());
        Assert.Contains("No display was found", game.Log, StringComparison.Ordinal);
    }
}

using System.Diagnostics;

namespace Tavren.Desktop.Tests;

/// <summary>
/// The game published for Windows, run under Wine on the virtual screen. PEMLO_WINDOWS_EXECUTABLE names its Pemlo.exe;
/// without it these tests are skipped.
/// </summary>
public sealed class WindowsBuildTests : IDisposable
{
    private static readonly TimeSpan _PrefixPatience = TimeSpan.FromMinutes(5);

    private readonly DirectoryInfo _Prefix = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        RunWine("wineserver", "-k", display: "");
        _Prefix.Delete(recursive: true);
    }

    [WindowsBuildFact]
    public void It_shows_the_menu_walks_by_keys_and_ends_cleanly_when_its_window_is_closed()
    {
        using var screen = new VirtualScreen();
        RunWine("wineboot", "--init", screen.Display);
        using var game = RunningGame.UnderWine(screen.Display, WindowsBuildFactAttribute.Executable!, _Prefix.FullName);
        game.AwaitScene("MainMenu");
        screen.Focus("Pemlo");

        screen.SendUntil(ExecutableTests.WalkIntoTheStartBox, () => game.HasReached("Loading"));
        game.AwaitScene("world1-1");
        screen.Close("Pemlo");

        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain("Exception", game.Log, StringComparison.Ordinal);
    }

    [WindowsBuildFact]
    public void The_published_folder_holds_only_what_a_player_runs() =>
        Assert.Empty(PublishedFolder.DebuggingFilesBeside(WindowsBuildFactAttribute.Executable!));

    /// <summary>
    /// The first start in a new prefix builds it, which takes far longer than the game's own start. A prefix built without a display
    /// cannot open windows later.
    /// </summary>
    private void RunWine(string tool, string argument, string display)
    {
        var start = new ProcessStartInfo(tool, [argument])
        {
            Environment = { ["WINEPREFIX"] = _Prefix.FullName, ["WINEDEBUG"] = "-all", ["DISPLAY"] = display },
        };
        using var process = Process.Start(start)!;
        Assert.True(process.WaitForExit(_PrefixPatience), $"{tool} did not end.");
    }
}

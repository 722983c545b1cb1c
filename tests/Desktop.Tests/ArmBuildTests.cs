namespace Tavren.Desktop.Tests;

/// <summary>
/// The game published for Linux on Arm, run on this machine under the user-mode emulator with the system's Arm libraries.
/// PEMLO_ARM_EXECUTABLE names its Pemlo; without it these tests are skipped.
/// </summary>
public sealed class ArmBuildTests : IDisposable
{
    private readonly DirectoryInfo _UserData = Directory.CreateTempSubdirectory();

    public void Dispose() => _UserData.Delete(recursive: true);

    [ArmBuildFact]
    public void It_shows_the_menu_and_ends_cleanly_when_its_window_is_closed()
    {
        using var screen = new VirtualScreen();
        using var game = RunningGame.UnderEmulator(screen.Display, ArmBuildFactAttribute.Executable!, _UserData.FullName);
        game.AwaitScene("MainMenu");

        // The emulated software renderer takes some seconds over the menu's first pictures, while the iris opens from black.
        VirtualScreen.WaitUntil(() => screen.Screenshot().GetPixel(640, 360).B > 0.5f, "the menu's picture");
        screen.Close("Pemlo");

        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain("Exception", game.Log, StringComparison.Ordinal);
    }

    [ArmBuildFact]
    public void The_published_folder_holds_only_what_a_player_runs() =>
        Assert.Empty(PublishedFolder.DebuggingFilesBeside(ArmBuildFactAttribute.Executable!));
}

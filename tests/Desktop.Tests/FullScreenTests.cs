namespace Tavren.Desktop.Tests;

public sealed class FullScreenTests : IDisposable
{
    private readonly DirectoryInfo _UserData = Directory.CreateTempSubdirectory();

    public void Dispose() => _UserData.Delete(recursive: true);

    [WindowFact]
    public void F11_and_alt_return_switch_full_screen_and_the_choice_is_kept()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen.Display, _UserData.FullName);
        game.AwaitScene("MainMenu");
        screen.Focus("Pemlo");

        screen.Send("key", "F11");
        VirtualScreen.WaitUntil(() => StoredFullScreen() == true, "full screen to be stored");

        screen.Send("key", "alt+Return");
        VirtualScreen.WaitUntil(() => StoredFullScreen() == false, "the window to be stored");
        Assert.False(game.HasExited, game.Log);
    }

    private bool? StoredFullScreen()
    {
        var path = Path.Combine(_UserData.FullName, "Pemlo", "preferences.json");
        var settings = File.Exists(path) ? new PreferenceStore(path).Get("KEY_SETTINGS") : null;
        return settings?.Contains("<FullScreen V=\"True\"", StringComparison.Ordinal) == true ? true
            : settings?.Contains("<FullScreen V=\"False\"", StringComparison.Ordinal) == true ? false
            : null;
    }
}

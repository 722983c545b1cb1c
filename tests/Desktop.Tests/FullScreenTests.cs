using System.Text.Json;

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

        // Each press is sent again only when the last has had ample time to be stored.
        screen.SendUntil("key F11 sleep 2", () => StoredFullScreen() == true);
        screen.SendUntil("key alt+Return sleep 2", () => StoredFullScreen() == false);
        Assert.False(game.HasExited, game.Log);
    }

    /// <summary>Read as text: a store opened here would clear the game's own save while it is being written.</summary>
    private bool? StoredFullScreen()
    {
        string? settings;
        try
        {
            using var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(_UserData.FullName, "Pemlo", "preferences.json")));
            settings = stored.RootElement.TryGetProperty("KEY_SETTINGS", out var value) ? value.GetString() : null;
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            settings = null;
        }

        return settings?.Contains("<FullScreen V=\"True\"", StringComparison.Ordinal) == true ? true
            : settings?.Contains("<FullScreen V=\"False\"", StringComparison.Ordinal) == true ? false
            : null;
    }
}

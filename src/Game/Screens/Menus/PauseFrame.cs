/*
 * Lays out a row of picture buttons that depends on whether a GamePad instance exists when
 * CreateUI runs. Play ends the pause through the owning PauseMenu, settings switches the menu to
 * GameSettingFrame, and the last button leaves. Leaving runs Resume first, then shuts off the grid
 * and pausing before it asks LevelLoader for another scene.
 */
using Tavren.Framework.UI;
using static Tavren.Framework.UI.GridLength;

/// <summary>The first frame of the pause menu: play on, settings where there is a pad, and back to the main menu.</summary>
public sealed class PauseFrame : MenuFrame
{
    public Texture? Back;
    public Texture? Play;
    public Texture? Setting;
    public Texture? MainMenu;

    public Button BtnPlay { get; private set; } = null!;

    public Button? BtnSetting { get; private set; }

    public Button BtnMainMenu { get; private set; } = null!;

    protected override Frame CreateUI(string frameName)
    {
        var frame = new Frame(frameName);
        var (grid, hasPad) = (frame.Grid, GamePad.Instance is not null);
        grid.RowDefinitions.AddStars(2, 1, 2);
        grid.ColumnDefinitions.Add(Stars(3), Stars(2), Pixels(2), Stars(2));
        if (hasPad)
            grid.ColumnDefinitions.Add(Pixels(2), Stars(2));
        grid.ColumnDefinitions.Add(Pixels(2), Stars(2), Stars(3));

        grid.AddBackdrop(Back, alpha: 0.3f);
        BtnPlay = grid.Add(ScreenParts.PictureButton(Play, Resume).Tab("Pause.Play", 0), 1, 1);
        // The second to last column: index 5 of 7 columns without a pad, 7 of 9 with one.
        BtnMainMenu = grid.Add(ScreenParts.PictureButton(MainMenu, LeaveLevel).Tab("Pause.MainMenu", 2), 1, grid.ColumnDefinitions.Count - 2);
        if (hasPad)
        {
            var settings = ScreenParts.PictureButton(Setting, () => frame.Menu!.ShowFrame(nameof(GameSettingFrame)));
            BtnSetting = grid.Add(settings.Tab("Pause.Settings", 1), 1, 3);
        }
        return frame;
    }

    private void Resume()
    {
        if (Global.IsGamePaused)
            (Menu as PauseMenu)?.UnPauseGame();
    }

    private void LeaveLevel()
    {
        Resume();
        // The buttons go dead so that another click cannot start a second load.
        Frame.Grid.IsEnabled = false;
        Hud.Instance?.DisablePause();
        // From the main menu's own scene this goes to Exit, from elsewhere to the main menu.
        LevelLoader.Instance?.LoadLevel(Scenes.ActiveName == LevelLoader.MainMenu ? LevelLoader.Exit : LevelLoader.MainMenu);
    }
}

/*
 * Checks the settings panel, the editor for the on-screen pad and the storage behind both, using
 * the mouse, touches, keys and a controller. OpenSettings reaches the same kind of panel from the
 * main menu or from a paused level, and the layout button leads on to the editor, where pad
 * controls are dragged, pinched or moved by keys. Pad areas have y running up while the pointer's
 * y runs down, so CenterOf converts between them for mouse input, and touches use the area
 * directly. What has to last is checked after Restart or by reading Preferences.
 */
using Tavren.Framework;
using Tavren.Framework.IO;

namespace Pemlo.Tests;

public class SettingsTests : ScreenTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Settings_changed_with_the_mouse_survive_a_restart(bool inMainMenu)
    {
        var panel = OpenSettings(inMainMenu);
        // A click lands on the middle of the slider, which stands for a volume of one half.
        Click(panel.SliVolume);
        Click(panel.BtnVibration);
        Assert.Equal(0.5f, Audio.Volume, 0.01f);

        Click(panel.BtnInputSetting);
        // The same move in two directions of y: 200 is added in the pad's area, where up is
        // positive, and subtracted from the pointer below.
        var moved = Pad.A.RenderArea.Offset(new Vector2(-300, 200));
        Drag(CenterOf(Pad.A), CenterOf(Pad.A) - new Vector2(300, 200));
        Tap(Input.Back);

        Restart();
        // The panel is opened from the other place this time, which shows that both share the same
        // stored settings.
        panel = OpenSettings(!inMainMenu);
        Assert.Equal(0.5f, Audio.Volume, 0.01f);
        Assert.Equal((Audio.Volume, false), (panel.SliVolume.Value, panel.BtnVibration.IsChecked));
        Assert.True(Vector2.Distance(moved.Center, Pad.A.RenderArea.Center) < 0.1f);
    }

    [Fact]
    public void A_pinch_cannot_grow_a_control_beyond_the_screen_and_reset_puts_it_back()
    {
        var panel = OpenSettings(inMainMenu: true);
        var original = Pad.Move.RenderArea;
        Click(panel.BtnInputSetting);
        // With Control held the mouse acts as a pinch. The key has to be down before the button is
        // pressed.
        Press(Key.LeftControl);
        PointAt(CenterOf(Pad.Move) + new Vector2(40, -40));
        Press(Key.Mouse0);
        for (var x = 0; x < 800; x += 20)
        {
            // The pointer moves away from the control by 20 more each step, far past what would
            // fill the screen, so the limit on size is reached.
            PointAt(CenterOf(Pad.Move) + new Vector2(40 + x, -40 - (x / 2)));
            Step();
        }

        Release(Key.Mouse0, Key.LeftControl);
        Step(3);
        // The screen is wider than it is high, so its height is what stops the growth.
        Assert.Equal(Screen.Height, Pad.Move.RenderArea.Height, 0.01f);

        Click(Find<SettingMenu>().Bar.BtnResetDefault);
        Assert.Equal(original, Pad.Move.RenderArea);
    }

    [Fact]
    public void The_mouse_pinches_from_anywhere_in_step_with_the_pointers_distance_from_the_control()
    {
        Click(OpenSettings(inMainMenu: true).BtnInputSetting);
        // A click selects the button first. The pinch can then start anywhere, even on top of
        // another control.
        Click(CenterOf(Pad.A));
        Step(); // the finger of the click is gone
        Assert.Same(Pad.A, Find<JoyElementResizer>().SelectedElement);
        var (size, center, other) = (Pad.A.RenderArea.Size, Pad.A.RenderArea.Center, Pad.B.RenderArea);

        // On the other button, and so far from the edge that the mirrored finger lies off the screen.
        var start = CenterOf(Pad.A) - new Vector2(100, 0);
        PointAt(start);
        Press(Key.LeftControl, Key.Mouse0);

        // The pointer starts 100 from the centre, so the scale is its new distance over 100: 30
        // farther gives 1.3, 40 nearer gives 0.6, and coming back gives 1. The moves run in order
        // because ToArray carries them out at once.
        var sizes = new[] { 30, 60, -40, 0 }.Select(farther =>
        {
            PointAt(start - new Vector2(farther, 0));
            Step(2);
            return Pad.A.RenderArea.Width / size.X;
        }).ToArray();

        Assert.Equal([1.3f, 1.6f, 0.6f, 1], sizes, (a, b) => MathF.Abs(a - b) < 0.01f);
        // Only the size may change. The centre stays put, and the other button is untouched
        // although the pinch began over it.
        Assert.Equal((center, other), (Pad.A.RenderArea.Center, Pad.B.RenderArea));
    }

    [Theory]
    [InlineData(true, Key.Tab, Key.LeftArrow, Key.PageUp, Key.Home)]
    [InlineData(false, Key.Tab, Key.LeftArrow, Key.PageUp, Key.Home)]
    [InlineData(true, Key.PadNorth, Key.PadLeft, Key.PadRightShoulder, Key.PadWest)]
    [InlineData(false, Key.PadNorth, Key.PadLeft, Key.PadRightShoulder, Key.PadWest)]
    public void The_keys_and_a_controller_pick_move_resize_and_reset_a_pad_control(
        bool inMainMenu, Key pick, Key left, Key grow, Key reset)
    {
        Click(OpenSettings(inMainMenu).BtnInputSetting);
        var (bar, editor) = (inMainMenu ? Find<SettingMenu>().Bar : Find<SettingFrame>().Bar!, Find<JoyElementResizer>());
        // The line explains the mouse at first and changes to the keys once they have been used,
        // which is checked again below.
        Assert.Contains("Ctrl", bar.LblInfo.Text);
        var original = Pad.A.RenderArea;

        Tap(pick);
        Assert.Same(Pad.A, editor.SelectedElement);
        Hold(0.5f, left);
        // KeySpeed is a share of the screen's height per second, so half a second moves the button
        // by half of it.
        Assert.Equal(original.Center - new Vector2(editor.KeySpeed * Screen.Height / 2, 0), Pad.A.RenderArea.Center);
        Hold(0.5f, grow);
        // Growth multiplies: KeyGrowth is the factor for a whole second, so half a second gives
        // its square root.
        Assert.Equal(original.Size * MathF.Sqrt(editor.KeyGrowth), Pad.A.RenderArea.Size, (a, b) => Vector2.Distance(a, b) < 0.01f);
        Assert.True(bar.BtnClose.IsFocused, "the arrows moved the focus off the close button");
        Assert.Contains("Tab", bar.LblInfo.Text);

        // Five seconds would carry the button well off the screen, but it has to stop at the left
        // edge.
        Hold(5, left);
        Assert.Equal(0, Pad.A.RenderArea.X);
        Tap(reset);
        Assert.Equal(original, Pad.A.RenderArea);
        // Shift turns the order of picking round, so Tab goes from the jump button back to the
        // stick.
        Press(Key.LeftShift);
        Tap(Key.Tab);
        Assert.Same(Pad.Move, editor.SelectedElement);
    }

    [Fact]
    public void Full_screen_is_kept_in_the_settings_and_taken_up_at_the_next_start()
    {
        OpenMainMenu();
        Assert.False(Screen.IsFullScreen);

        // As the window does when the player presses F11.
        Screen.IsFullScreen = true;
        // The change is made outside the settings, and a step is needed for it to be noticed and
        // stored.
        Step();
        var stored = new Settings();
        // Reads the stored text into a new object, so the result cannot come from settings still
        // held in memory.
        PCSaveGame.LoadXmlFromPrefs(stored, "KEY_SETTINGS");
        Assert.True(stored.Quality.FullScreen);

        Restart();
        // Restart alone leaves the window as it is. The stored choice takes effect when the first
        // scene loads.
        Assert.False(Screen.IsFullScreen);
        OpenMainMenu();
        Assert.True(Screen.IsFullScreen);

        // Loading another scene must not bring full screen back after the player has left it.
        Screen.IsFullScreen = false;
        PlayOnFlatGround();
        Assert.False(Screen.IsFullScreen);
    }

    [Fact]
    public void Damaged_settings_give_way_to_the_defaults()
    {
        // The text breaks off in the middle of an attribute, so it cannot be parsed. The defaults
        // must apply and the fault be logged.
        Preferences.SetString("KEY_SETTINGS", "<Root><Quality><FullScreen V=");
        OpenMainMenu();

        Assert.Equal((false, 1), (Screen.IsFullScreen, Global.Instance!.Settings.Audio.MasterVolume));
        Assert.Contains(Logged, entry => entry.Message.Contains("settings are damaged", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("not hex")]
    [InlineData("0000")]
    [InlineData("FFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFF")]
    public void A_damaged_layout_gives_way_to_the_default_one(string stored)
    {
        PlayOnFlatGround();
        // The first start stores the default layout, 96 characters long. After the damage a second
        // start must write exactly the same text again.
        var sound = Preferences.GetString(GamePad.RectsKey);
        Preferences.SetString(GamePad.RectsKey, stored);

        PlayOnFlatGround();

        Assert.Equal((96, sound), (sound.Length, Preferences.GetString(GamePad.RectsKey)));
    }

    [Fact]
    public void Two_fingers_on_the_pad_walk_and_jump_at_once()
    {
        PlayOnFlatGround();
        var start = HeroAt;
        // One finger holds the stick 30 to the right of its centre while the other presses jump,
        // so both must be followed separately.
        Engine.Input.TouchAt(1, Pad.Move.RenderArea.Center + new Vector2(30, 0));
        Engine.Input.TouchAt(2, Pad.A.RenderArea.Center);

        Assert.True(PeakWithin(1) > 3);
        Assert.True(HeroAt.X > start.X + 2);

        Engine.Input.Lift(1);
        Step();
        // The jump finger is still down, so only the stick's own finger may have stopped the
        // walking.
        Assert.Equal(0, GameInput.Horizontal);
    }

    [Fact]
    public void The_pad_shows_and_steers_only_while_a_finger_or_the_mouse_plays()
    {
        PlayOnFlatGround();
        var jump = Pad.A.RequireComponent<CanvasImage>();
        Assert.False(jump.Enabled);

        Engine.Input.TouchAt(1, Pad.Move.RenderArea.Center + new Vector2(30, 0));
        Step();
        Assert.Equal((true, 1), (jump.Enabled, GameInput.Horizontal));

        // A key press takes over from the finger, which is still on the stick: the pad disappears
        // and the stick stops steering.
        Tap(Key.X);
        Assert.Equal((false, 0), (jump.Enabled, GameInput.Horizontal));

        Engine.Input.Lift(1);
        // The click is in the middle of the screen, away from the stick, so any use of the pointer
        // is enough to bring the pad back.
        Click(Screen.Area.Center);
        Assert.True(jump.Enabled);
    }

    [Fact]
    public void The_editor_shows_the_pad_to_a_player_on_the_keys()
    {
        OpenMainMenu();
        // A key press hides the pad. The editor has to show it anyway and hide it again when it
        // closes.
        Tap(Key.RightArrow);
        var settings = Find<SettingMenu>();
        var stick = Pad.Move.GetComponentInChildren<CanvasImage>()!;
        settings.Show();
        settings.ShowInputSetting();
        Step();
        Assert.True(stick.Enabled);

        settings.Hide();
        Step();
        Assert.False(stick.Enabled);
    }

    [Fact]
    public void Pausing_with_the_stick_held_does_not_keep_that_finger_from_the_editor()
    {
        PlayOnFlatGround();
        PointAt(CenterOf(Pad.Move));
        Press(Key.Mouse0);
        Step(2);
        Tap(Input.Back);
        // The button is let go only after the pause has begun, so the stick must give up its
        // finger while the game stands still. Otherwise the drag below would fail.
        Release(Key.Mouse0);
        Step(2);
        Click(Find<PauseFrame>().BtnSetting);
        Click(Find<GameSettingFrame>().Panel!.BtnInputSetting);

        Drag(CenterOf(Pad.B), Screen.Area.Center);

        Assert.True(Vector2.Distance(Screen.Area.Center, Pad.B.RenderArea.Center) < 0.1f);
    }

    /// <summary>
    /// A font size of 0 means that no fixed size is expected. The text must then fill at least nine
    /// tenths of its cell without running over.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 23)]
    [InlineData(900, 900, 0)]
    [InlineData(720, 1280, 0)]
    public void The_editor_line_keeps_to_its_cell_on_a_tall_screen(int width, int height, int fontSize)
    {
        // The resolution is set before the menu loads, so the editor's line is laid out for the
        // tested shape from the start.
        Screen.SetResolution(width, height);
        Click(OpenSettings(inMainMenu: true).BtnInputSetting);

        var line = Find<SettingMenu>().Bar.LblInfo;
        var (shown, room) = (Gui.MeasureText(line.Text, line.Style).X, line.RenderArea.Width);
        Assert.InRange(shown, fontSize > 0 ? 0 : room * 0.9f, room);
        if (fontSize > 0)
            Assert.Equal(fontSize, line.Style!.FontSize);
    }

    /// <summary>
    /// Both ways use the mouse to open the panel, and a paused level first needs Back to bring up
    /// the pause menu.
    /// </summary>
    private SettingsPanel OpenSettings(bool inMainMenu)
    {
        if (inMainMenu)
        {
            OpenMainMenu();
            Click(Find<SettingMenu>().BtnSetting);
            return Find<SettingMenu>().Panel;
        }

        PlayOnFlatGround();
        Tap(Input.Back);
        Click(Find<PauseFrame>().BtnSetting);
        return Find<GameSettingFrame>().Panel!;
    }
}

/*
 * Drives the settings, pause, game-over and new-game screens and checks after each tap which
 * control has the focus, since that is the control the next press acts on. OpenSettings and
 * AskForNewGame bring a test to its starting screen. Most tests then follow the same path: move
 * the focus, press, go back, and see that the focus returns to the button that led there. Tap
 * presses and lets go, while Press leaves the key down until Release.
 */
using Tavren.Framework;
using Tavren.Framework.UI;

namespace Pemlo.Tests;

/// <summary>Works the game's screens with the keys or a controller alone, never the pointer.</summary>
public class KeyboardMenuTests : ScreenTest
{
    /// <summary>The keys of the keyboard and the controller's buttons that stand for the same commands.</summary>
    public static TheoryData<Key, Key, Key, Key> Devices => new()
    {
        { Key.DownArrow, Key.RightArrow, Key.Return, Key.Escape },
        { Key.DownArrow, Key.RightArrow, Key.Space, Key.Escape },
        { Key.PadDown, Key.PadRight, Key.PadSouth, Key.PadEast },
    };

    [Theory]
    [InlineData(true, Key.Tab)]
    [InlineData(true, Key.PadNorth)]
    [InlineData(false, Key.None)]
    public void The_settings_are_worked_by_keys_and_the_hero_stands_still_meanwhile(bool inMainMenu, Key opener)
    {
        var panel = OpenSettings(inMainMenu, opener);
        var before = HeroAt;
        Assert.True(panel.SliVolume.IsFocused);

        // Two steps of 0.1 take the volume from 1 to 0.8. The two downs then reach the vibration
        // switch, which Space turns off.
        Tap(Key.LeftArrow);
        Tap(Key.LeftArrow);
        Tap(Key.DownArrow);
        Tap(Key.DownArrow);
        Tap(Key.Space);
        Assert.Equal(0.8f, Audio.Volume, 0.001f);
        Assert.False(PrefsData.Vibration);

        Tap(Key.Escape);
        // The arrows and Space also walk and jump, so an unmoved hero shows that the open panel
        // kept them to itself.
        Assert.Equal(before, HeroAt);
        if (inMainMenu)
            Assert.False(Find<SettingMenu>().IsOpen);
        else
            Assert.True(Find<PauseFrame>().BtnSetting!.IsFocused);
    }

    [Fact]
    public void The_volume_keeps_within_its_ends_however_often_it_is_stepped()
    {
        var panel = OpenSettings(inMainMenu: true, Key.Tab);
        for (var press = 0; press < 4; press++)
            Tap(Key.RightArrow);
        Assert.Equal((1, 1), (panel.SliVolume.Value, Audio.Volume));

        // Ten steps would reach zero from full volume. The four extra ones must change nothing.
        for (var press = 0; press < 14; press++)
            Tap(Key.LeftArrow);
        Assert.Equal((0, 0), (panel.SliVolume.Value, Audio.Volume));
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_pause_menu_goes_to_its_settings_and_back_and_plays_on(Key down, Key right, Key press, Key back)
    {
        PlayOnFlatGround();
        Tap(Input.Back);
        var pause = Find<PauseFrame>();
        Assert.True(pause.BtnPlay.IsFocused);

        Tap(right);
        Tap(press);
        var settings = Find<GameSettingFrame>().Panel!;
        Assert.True(settings.SliVolume.IsFocused);
        Tap(down);
        Tap(press);
        Assert.True(Find<SettingFrame>().Bar!.BtnClose.IsFocused);

        // Each back closes one layer and focuses the button that had opened it: first the pad
        // editor, then the settings, and last the pause itself.
        Tap(back);
        Assert.True(settings.BtnInputSetting!.IsFocused);
        Tap(back);
        Assert.True(pause.BtnSetting!.IsFocused);
        Tap(back);
        Assert.False(Global.IsGamePaused);
    }

    [Fact]
    public void A_push_of_the_stick_moves_the_pause_menu_focus_a_step_at_a_time()
    {
        PlayOnFlatGround();
        Tap(Input.Back);
        var pause = Find<PauseFrame>();

        // The larger axis decides, so this push counts as right. Held for ten steps it still moves
        // the focus only once, from play to settings.
        Engine.Input.MoveStick(new Vector2(0.9f, 0.2f));
        Step(10);
        Assert.True(pause.BtnSetting!.IsFocused);

        // The stick has to come back to the middle before another push counts as a new step.
        Engine.Input.MoveStick(Vector2.Zero);
        Step();
        Engine.Input.MoveStick(new Vector2(-0.2f, -0.8f));
        Step(2);
        Assert.True(pause.BtnMainMenu.IsFocused);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_game_over_leads_by_keys_to_the_question_and_yes_starts_over(Key down, Key right, Key press, Key back)
    {
        OpenMainMenu();
        SaveGameManager.ContinueLevel = "world3-2";
        // GetLife takes a life away, so this loop ends at zero. Without lives the screen starts on
        // restart instead of continue.
        while (SaveGameManager.Lifes > 0)
            SaveGameManager.GetLife();
        Engine.LoadScene(LevelLoader.GameOver);
        StepSeconds(1);
        var gameOver = Find<GameOver>();
        Assert.True(gameOver.BtnRestart.IsFocused);

        // Down finds no other button to go to, so the focus must stay where it is.
        Tap(down);
        Assert.True(gameOver.BtnRestart.IsFocused);
        Tap(press);
        WaitForScene(LevelLoader.MainMenu);

        AskForNewGame();
        var question = Find<ConfirmDialog>();
        // The question starts on No, so a hasty press cannot throw the saved game away.
        Assert.True(question.BtnNo.IsFocused);
        Tap(right);
        Assert.True(question.BtnYes.IsFocused);
        Tap(back);
        Assert.False(Global.IsGamePaused);

        AskForNewGame();
        Tap(right);
        Tap(press);
        WaitForScene(SaveGameManager.FirstLevel);
        Assert.True(SaveGameManager.Lifes > 0);
    }

    [Fact]
    public void With_lives_left_the_game_over_screen_offers_to_go_on_first()
    {
        OpenMainMenu();
        Engine.LoadScene(LevelLoader.GameOver);
        StepSeconds(1);
        var gameOver = Find<GameOver>();
        Assert.True(gameOver.BtnContinue.IsFocused);

        Tap(Key.Escape);
        WaitForScene(LevelLoader.MainMenu);
    }

    [Fact]
    public void A_key_held_since_before_the_question_opened_does_nothing_in_it_until_it_is_let_go()
    {
        OpenMainMenu();
        Step();
        Hero.Transform.Position = Find<PipeConfirmTrigger>().Transform.Position + Vector3.Up / 4;
        // The key stays down on purpose: it opens the question and is still held a second later,
        // when it must not have moved the focus from No.
        Press(Key.DownArrow);
        StepUntil(() => Global.IsGamePaused);
        StepSeconds(1);
        Assert.True(Find<ConfirmDialog>().BtnNo.IsFocused);

        Release(Key.DownArrow);
        // The release needs a step of its own to be noticed. Without it the tap below could pass
        // for the same long press.
        Step();
        Tap(Key.DownArrow);
        Assert.True(Find<ConfirmDialog>().BtnYes.IsFocused);
    }

    [Fact]
    public void A_direction_held_as_the_settings_open_holds_back_only_itself()
    {
        OpenMainMenu();
        Press(Key.LeftArrow);
        Step(2);
        Tap(Key.Tab);
        StepSeconds(1);
        var panel = Find<SettingMenu>().Panel;
        // Left has been held since before the panel opened, so it must not lower the volume. Down
        // and Escape work although Left is still held.
        Assert.Equal((true, 1), (panel.SliVolume.IsFocused, Audio.Volume));

        Tap(Key.DownArrow);
        Assert.False(panel.SliVolume.IsFocused);
        Tap(Key.Escape);
        Assert.False(Find<SettingMenu>().IsOpen);
    }

    /// <summary>
    /// The opener matters only in the main menu. In a level the way leads through the pause menu,
    /// where one step right goes from play to settings.
    /// </summary>
    private SettingsPanel OpenSettings(bool inMainMenu, Key opener)
    {
        if (inMainMenu)
        {
            OpenMainMenu();
            Tap(opener);
            Step();
            return Find<SettingMenu>().Panel;
        }

        PlayOnFlatGround();
        Tap(Input.Back);
        Tap(Key.RightArrow);
        Tap(Key.Return);
        Step();
        return Find<GameSettingFrame>().Panel!;
    }

    private void AskForNewGame()
    {
        Step();
        Hero.Transform.Position = Find<PipeConfirmTrigger>().Transform.Position + Vector3.Up / 4;
        HoldUntil(() => Global.IsGamePaused, Key.DownArrow);
        // The question ignores the Down key that opened it until that key is let go, so these
        // steps let the release arrive before a test taps anything.
        Step(2);
    }
}

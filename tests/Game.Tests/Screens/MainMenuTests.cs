/*
 * Follows the player through the main menu: from the splash to the menu, into a new or saved game
 * through the start box, and through the settings, the new-game question, the quit keys and the
 * pipes to later worlds. The tests prepare SaveGameManager first and then load or reload the menu,
 * because the start caption and the open way are checked on a freshly loaded scene. HitStartBox,
 * AskForNewGame and WalkToRightEdge move the hero physically, so they depend on where the scene
 * places its boxes, pipes and camera.
 */
using Tavren.Framework;

namespace Pemlo.Tests;

public class MainMenuTests : ScreenTest
{
    private static string StartCaption => Find<QBoxStartGame>().GetComponentInChildren<TextScreen>()!.Data[0].Text;

    [Fact]
    public void The_splash_leads_to_the_menu_and_its_box_to_the_first_level()
    {
        Engine.LoadScene(PemloGame.FirstScene);
        WaitForScene(LevelLoader.MainMenu);
        Assert.Equal(Captions.Start, StartCaption);

        HitStartBox();

        WaitForScene(LevelLoader.Loading);
        WaitForScene(SaveGameManager.FirstLevel);
    }

    [Theory]
    [InlineData("Rooms: { Main: { Theme: orchard, Stretches: [{ Grid: \"@.\\n##\" }] } }", "content/levels/world3-2.yaml:1: a grid has")]
    [InlineData("Rooms: { Main: { Theme: nowhere, Stretches: [] } }", "content/levels/world3-2.yaml:1: ")]
    public void A_level_that_cannot_be_read_leads_back_to_the_menu_which_names_it_and_the_progress_stays(string level, string fault)
    {
        AddContent("levels/world3-2", level);
        (SaveGameManager.ContinueLevel, PrefsData.NextLevel) = ("world3-2", "world3-2");
        SaveGameManager.AddScore(1234);
        SaveGameManager.Save();
        // Both records are copied after saving, so the later comparison shows that the failed load
        // changed neither the progress nor the chosen level.
        var progress = (Preferences.GetString("SDataKey"), Preferences.GetString("NLEVELKEY"));

        Engine.LoadScene(LevelLoader.Loading);
        WaitForScene(LevelLoader.MainMenu);
        Step();

        Assert.StartsWith(fault, Assert.Single(Logged, entry => entry.Kind == LogKind.Error).Message, StringComparison.Ordinal);
        // Only the line with unshaped text carries the message. Single also checks that it is
        // shown just once.
        var sign = Scenes.FindAll<TextScreen>().SelectMany(screen => screen.Data).Single(line => line.Unshaped.Length > 0);
        Assert.Equal($"content/levels/world3-2.yaml {PersianText.Convert(Captions.LevelUnreadable)}", sign.TranslatedText);
        Assert.Equal(progress, (Preferences.GetString("SDataKey"), Preferences.GetString("NLEVELKEY")));

        // Loading the menu again must clear the message, so it appears only for the failure that
        // caused it.
        Engine.LoadScene(LevelLoader.MainMenu);
        Step();
        Assert.DoesNotContain(Scenes.FindAll<TextScreen>().SelectMany(screen => screen.Data), line => line.Unshaped.Length > 0);
    }

    [Fact]
    public void The_splash_builds_the_menu_behind_its_pictures_and_asks_for_its_pages_before_they_are_drawn()
    {
        // The draw list is what this test inspects, so drawing is switched on before the splash
        // loads.
        Engine.IsDrawing = true;
        Engine.LoadScene(PemloGame.FirstScene);
        StepUntil(() => Engine.DrawList.Upcoming.Length > 0);
        var upcoming = Engine.DrawList.Upcoming.ToArray().ToHashSet();
        var splash = Engine.DrawList.Batches.ToArray().Select(batch => batch.Page).ToHashSet();
        // The pages were requested while the splash was still the active scene, before the menu
        // was due to draw them.
        Assert.Equal(PemloGame.FirstScene, Scenes.ActiveName);

        WaitForScene(LevelLoader.MainMenu);
        Step();
        var menu = Engine.DrawList.Batches.ToArray().Select(batch => batch.Page).ToHashSet();

        // Pages whose pixels never changed are atlases; the others are made as they are drawn.
        Assert.Superset(menu.Where(page => page.Version == 0).Except(splash).ToHashSet(), upcoming);
    }

    [Fact]
    public void After_a_game_over_restart_and_the_start_box_begin_a_new_game()
    {
        OpenMainMenu();
        SaveGameManager.SetGameFinished();
        SaveGameManager.ContinueLevel = "world3-2";
        while (SaveGameManager.Lifes > 0)
            SaveGameManager.GetLife();
        Engine.LoadScene(LevelLoader.GameOver);
        Step(2);
        // With no lives left there is nothing to continue, so restart is the only way on.
        Assert.False(Find<GameOver>().BtnContinue.IsEnabled);

        Click(Find<GameOver>().BtnRestart);
        WaitForScene(LevelLoader.MainMenu);
        StepSeconds(1);
        Assert.Equal(Captions.Start, StartCaption);

        HitStartBox();
        WaitForScene(SaveGameManager.FirstLevel);
        // A new game gives the five lives back but keeps the mark that the game was once finished.
        Assert.Equal((5, true), (SaveGameManager.Lifes, SaveGameManager.IsGameFinished));
    }

    [Fact]
    public void With_lives_left_the_start_box_continues_the_saved_level()
    {
        OpenMainMenu();
        SaveGameManager.ContinueLevel = "world3-2";
        // Taking a life makes the saved game different from a new one: 4 at the end proves it was
        // continued, while 5 would mean a reset.
        SaveGameManager.GetLife();
        // The menu is loaded again so that the caption is chosen from the changed progress.
        OpenMainMenu();
        Assert.Equal(Captions.Continue, StartCaption);

        HitStartBox();
        WaitForScene("world3-2");
        Assert.Equal(4, SaveGameManager.Lifes);
    }

    [Fact]
    public void No_and_the_back_key_leave_the_saved_game_alone()
    {
        OpenMainMenu();
        SaveGameManager.ContinueLevel = "world3-2";
        AskForNewGame();
        Click(Find<ConfirmDialog>().BtnNo);
        AskForNewGame();
        Tap(Input.Back);
        // The first Back closes the question. This one is then a lone press in the menu, which
        // must not quit the game.
        Tap(Input.Back);

        StepSeconds(4);
        Assert.Equal(("MainMenu", "world3-2", false, false),
            (Scenes.ActiveName, SaveGameManager.ContinueLevel, Global.IsGamePaused, Engine.IsQuitRequested));
    }

    /// <summary>
    /// Two presses half a second apart quit, but 0.7 seconds is too slow and Return does not count
    /// at all. In the last case the presses are quick enough, but the layout editor and the
    /// settings panel each use one up.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, 0.5f, false, true)]
    [InlineData(Key.PadEast, 0.5f, false, true)]
    [InlineData(Key.Return, 0.1f, false, false)]
    [InlineData(Key.Escape, 0.7f, false, false)]
    [InlineData(Key.Escape, 0.1f, true, false)]
    public void Two_quick_back_presses_quit_unless_the_settings_took_them(Key back, float interval, bool editing, bool quits)
    {
        OpenMainMenu();
        if (editing)
        {
            Click(Find<SettingMenu>().BtnSetting);
            Click(Find<SettingMenu>().Panel.BtnInputSetting);
        }

        Tap(back);
        StepSeconds(interval);
        Tap(back);
        StepSeconds(2);

        Assert.Equal((quits, false), (Engine.IsQuitRequested, Find<SettingMenu>().IsOpen));
    }

    [Fact]
    public void The_settings_put_the_signs_away_but_leave_the_start_box()
    {
        OpenMainMenu();
        var (box, caption) = (Find<QBoxStartGame>().GameObject, Find<QBoxStartGame>().GetComponentInChildren<TextScreen>()!.GameObject);
        var settings = Find<SettingMenu>();
        Click(settings.BtnSetting);
        Assert.Equal((true, false), (box.ActiveInHierarchy, caption.ActiveInHierarchy));

        settings.Hide();
        Step();
        Assert.Equal((true, true), (box.ActiveInHierarchy, caption.ActiveInHierarchy));
    }

    [Fact]
    public void The_settings_have_no_layout_button_without_a_pad()
    {
        // This scene has a resizer but no pad to lay out, so the panel must come up without the
        // button for it.
        LoadObjects("- Components: { SettingMenu: { Background: ., Resizer: . }, CanvasImage: , JoyElementResizer: }");
        Step();

        Assert.Null(Find<SettingMenu>().Panel.BtnInputSetting);
    }

    [Fact]
    public void The_way_to_the_worlds_opens_once_the_game_is_finished()
    {
        var camera = WalkToRightEdge();
        Assert.Equal(1, camera.X, 0.01f);

        // Until the game is finished the camera stops at x = 1, however far the hero walks. The
        // next walk reloads the menu and can pass that point.
        SaveGameManager.SetGameFinished();
        camera = WalkToRightEdge();
        Assert.True(camera.X > 20);

        HoldUntil(() => camera.X < 1.01f, Key.LeftArrow);
        StepSeconds(0.5f);
        // Time must run at normal speed again once the camera has come back to the first part of
        // the menu.
        Assert.Equal(1, Time.Scale);

        WalkToRightEdge();
        // The index counts from zero, so this is the third pipe, and it leads to the first level
        // of world 3.
        Hero.Transform.Position = Scenes.FindAll<LevelSelectPipeTrigger>()[2].Transform.Position + Vector3.Up / 4;
        HoldUntil(() => Scenes.ActiveName == LevelLoader.Loading, Key.DownArrow);
        Assert.Equal("world3-1", PrefsData.NextLevel);
    }

    [Fact]
    public void Tapping_the_pipe_shows_its_help_for_a_while()
    {
        OpenMainMenu();
        var help = Find<HelpPipe>();
        // The screen point's y runs up from the bottom while Click counts from the top, so y is
        // turned over in the loop below.
        var point = Camera.Main!.WorldToScreenPoint(help.Transform.Position + Vector3.Down);
        for (var tap = 0; tap < 2; tap++)
            Click(new Vector2(point.X, Screen.Height - point.Y));

        StepSeconds(1);
        Assert.Equal(1, help.RequireComponent<Fading>().Alpha);
        // The help is fully visible after one second and gone after four, even though the pipe was
        // tapped twice.
        StepSeconds(3);
        Assert.Equal(0, help.RequireComponent<Fading>().Alpha);
    }

    private void HitStartBox()
    {
        // Stopping 0.4 short of the box's centre puts the hero beneath it, so the jump that
        // follows hits it from below.
        HoldUntil(() => HeroAt.X > Find<QBoxStartGame>().Transform.X - 0.4f, Key.RightArrow);
        Hold(0.5f, Key.Space);
    }

    private void AskForNewGame()
    {
        Step();
        Hero.Transform.Position = Find<PipeConfirmTrigger>().Transform.Position + Vector3.Up / 4;
        HoldUntil(() => Global.IsGamePaused, Key.DownArrow);
        Step();
    }

    /// <summary>
    /// Starts near the edge to shorten the walk. Every call reloads the menu, so callers must use
    /// the camera returned here and not one from an earlier call.
    /// </summary>
    private Transform WalkToRightEdge()
    {
        OpenMainMenu();
        Hero.Transform.Position = new Vector3(11, 0.1f, 0);
        Hold(4, Key.RightArrow);
        return PlayerCamera.Instance!.Transform;
    }
}

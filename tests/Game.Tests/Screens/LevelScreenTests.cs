/*
 * Checks the display shown during play, the loading hints, pausing and the game-over screen,
 * mostly by clicking buttons and then looking at the scene, the clock and the sound. Some tests
 * load the real scenes, while others build a small one from text so that just the components in
 * question are present. Global pause state, the audio and the display must all agree before and
 * after a pause.
 */
using Tavren.Framework;
using Tavren.Framework.UI;

namespace Pemlo.Tests;

public class LevelScreenTests : ScreenTest
{
    /// <summary>
    /// Single throws unless the display has exactly one button, so a second one would break the
    /// tests that use this.
    /// </summary>
    private static Button PauseButton => Hud.Instance!.Frame.Controls.OfType<Button>().Single();

    [Fact]
    public void The_display_shows_captions_over_numbers_and_the_world_before_its_level()
    {
        // The timer is switched off here, which is why the last expected label is the bare time
        // caption with no number below it.
        AddContent("scenes/world3-2", "Objects: [{ Components: { GlobalSettings: , Hud: { TimeEnable: false } } }]");
        Engine.LoadScene("world3-2");
        SaveGameManager.AddScore(1234);
        Step();

        Assert.Equal(
            [$"{PersianText.Convert("امتیاز")}\n٠٠١٢٣٤", " X ٠٠", $"{PersianText.Convert("مرحله")}\n٣-٢", PersianText.Convert("زمان")],
            Hud.Instance!.Frame.Controls.OfType<Label>().Select(label => label.Text));
    }

    [Fact]
    public void The_loading_hints_are_persian_words_that_name_no_one()
    {
        var hints = new HashSet<string>();
        // One load shows one hint, so the scene is loaded until four different ones have been
        // seen. The limit of 60 ends the loop if fewer exist.
        for (var load = 0; load < 60 && hints.Count < 4; load++)
        {
            Engine.LoadScene(LevelLoader.Loading);
            Step(2);
            hints.Add(Find<Loading>().Frame.Controls.OfType<Label>().Last().Text);
        }

        Assert.Equal(4, hints.Count);
        Assert.All(hints, hint => Assert.DoesNotMatch("[A-Za-z0-9@]", hint));
    }

    [Fact]
    public void A_pause_holds_the_hero_and_the_clock_until_play_is_clicked()
    {
        PlayOnFlatGround();
        // The short jump leaves the hero in the air, where he would visibly fall if the pause did
        // not hold him.
        Hold(0.2f, Key.Space);
        Click(PauseButton);
        var frozen = (HeroAt, GameTimer.Instance!.TimeLeft);

        StepSeconds(3);
        Assert.Equal((frozen, true, false), ((HeroAt, GameTimer.Instance.TimeLeft), Audio.Paused, Hud.Instance!.Enabled));

        Click(Find<PauseFrame>().BtnPlay);
        // Click itself runs two steps after the press, so the clock may already have moved a
        // little, but never by the three seconds spent paused.
        Assert.InRange(frozen.TimeLeft - GameTimer.Instance.TimeLeft, 0, 1);
        StepUntil(() => Hero.IsGrounded);
        Assert.Equal((false, true), (Audio.Paused, Hud.Instance.Enabled));
    }

    [Fact]
    public void Minimising_pauses_and_the_home_button_leads_to_the_main_menu()
    {
        PlayOnFlatGround();
        Engine.SetPaused(true);
        Step(2);

        Click(Find<PauseFrame>().BtnMainMenu);

        WaitForScene(LevelLoader.MainMenu);
        Assert.Equal((false, false, 1), (Global.IsGamePaused, Audio.Paused, Time.Scale));
    }

    [Fact]
    public void The_pause_button_opens_the_games_menu_and_not_a_question()
    {
        // Both a confirm screen and a pause menu are present, so either could answer the button.
        // The pause menu has to be the one that opens.
        LoadObjects("""
            - { Name: Entrance, Extends: screens/confirm, Components: { GlobalSettings: } }
            - { Name: Screens, Extends: screens/base }
            - { Components: { Hud: } }
            - { Components: { GamePauseMenu: }, Children: [{ Name: MainFrame, Components: { PauseFrame: } }] }
            """);
        Step();

        Click(PauseButton);

        Assert.True(Find<GamePauseMenu>().IsVisible);
    }

    [Theory]
    [InlineData(true, "world1-1")]
    [InlineData(false, "MainMenu")]
    public void The_game_over_screen_continues_or_goes_to_the_menu(bool continues, string scene)
    {
        Engine.LoadScene(LevelLoader.GameOver);
        Step();

        Click(continues ? Find<GameOver>().BtnContinue : Find<GameOver>().BtnRestart);

        WaitForScene(scene);
    }

    [Fact]
    public void The_game_over_screen_needs_no_fade()
    {
        LoadObjects("- Components: { GameOver: }");
        Step();

        Click(Find<GameOver>().BtnRestart);
        // With no fade in the scene the click has nothing to play, and the button must still be
        // usable afterwards.
        StepSeconds(1);

        Assert.True(Find<GameOver>().BtnRestart.IsEnabled);
    }
}

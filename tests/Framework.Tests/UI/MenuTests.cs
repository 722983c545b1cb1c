/*
 * Exercises pause menus, the frames and dialogs stacked inside them, and the splash screens that
 * lead to a next scene. Objects come from YAML text, with ButtonFrame and RowFrame building the
 * frames it names; one test drives a Menu directly instead. Requests to show or leave a frame are
 * carried out in an update, so a step or Update stands between a request and its check. An open
 * Pause menu changes the pause flag, the sound and the time scale together, and Paused reads the
 * three as one value.
 */
using Tavren.Framework.UI;

namespace Tavren.Framework.Tests;

public class MenuTests : EngineTest
{
    /// <summary>
    /// Question ignores the back key, so a tap of it with nothing open can open Pause alone. The
    /// Dialog frame is centred, which leaves the main frame uncovered around it for clicks to aim
    /// at.
    /// </summary>
    private const string TwoMenus = """
        - Name: Question
          Components: { PauseMenu: { OpenOnMenuButton: false } }
          Children: [{ Name: MainFrame, Components: { ButtonFrame: } }]
        - Name: Pause
          Components: { PauseMenu: { PauseTime: true } }
          Children: [{ Name: MainFrame, Components: { ButtonFrame: } }, { Name: Dialog, Components: { ButtonFrame: { Location: Center } } }]
        """;

    private static PauseMenu Pause => Find("Pause").RequireComponent<PauseMenu>();

    private static PauseMenu Question => Find("Question").RequireComponent<PauseMenu>();

    private static (bool Game, bool Sound, float Scale) Paused => (Global.IsGamePaused, Platform.Audio.Paused, Time.Scale);

    [Fact]
    public void The_back_key_opens_one_menu_and_never_on_the_press_that_closed_another()
    {
        LoadObjects(TwoMenus);
        // A scale other than 1 shows that closing the menu restores the earlier value instead of
        // resetting it to 1.
        Time.Scale = 0.5f;
        Tap(Input.Back);
        // Pause is already open, so this request must be refused.
        Question.Show();
        Assert.Equal((true, false, (true, true, 0)), (Pause.IsVisible, Question.IsVisible, Paused));

        Tap(Input.Back);
        Assert.Equal((false, false, 0.5f), Paused);

        Question.Show();
        Engine.SetPaused(true);
        Step();
        Tap(Input.Back);
        // The one press closes Question and must not open Pause as well, although Pause listens to
        // the same key.
        Assert.Equal((false, false, (false, false, 0.5f)), (Pause.IsVisible, Question.IsVisible, Paused));
    }

    [Fact]
    public void A_menu_shown_before_its_first_frame_gets_its_main_frame_and_resumes_the_sound_when_destroyed()
    {
        LoadObjects(TwoMenus);
        // Show comes before any frame has run, so the menu has to pick its MainFrame on the step
        // that follows.
        Pause.Show();
        Step();
        Assert.Equal("MainFrame", Pause.Menu!.TopFrame?.Name);

        // Loading again destroys the open menu without closing it first. Its pause must go with
        // it, or the game would stay frozen and silent.
        LoadObjects(TwoMenus);
        Assert.Equal((false, false, 1), Paused);
    }

    [Fact]
    public void A_dialog_shields_its_frame_until_it_is_answered()
    {
        LoadObjects(TwoMenus);
        Tap(Input.Back);
        var (menu, main) = (Pause.Menu!, Pause.Menu!.TopFrame!);
        var answers = new List<DialogResult>();
        main.Dialog += dialog => answers.Add(dialog.DialogResult);
        menu.ShowDialog("Dialog");
        Step();

        // This point is on the main frame's button but outside the dialog. Neither the click nor
        // the back key may get through while the dialog waits.
        Click(new Vector2(10, 10));
        Tap(Input.Back);
        // On a 1280 by 720 screen a centred 300 by 400 dialog starts at (1280 - 300) / 2 = 490 and
        // (720 - 400) / 2 = 160.
        Assert.Equal(new Rect(490, 160, 300, 400), menu.TopDialog?.Position);
        Assert.Throws<InvalidOperationException>(menu.Back);

        Click(Screen.Area.Center);
        Step();
        // The main frame's result is still None, which proves that the first click at (10, 10) was
        // swallowed. The same click takes effect below, once the dialog has gone.
        Assert.Equal((DialogResult.OK, DialogResult.None), (answers.Single(), main.DialogResult));
        Click(new Vector2(10, 10));
        Assert.Equal(DialogResult.OK, main.DialogResult);
    }

    [Fact]
    public void A_cut_scene_closes_the_menu_and_keeps_it_shut()
    {
        LoadObjects(TwoMenus);
        Tap(Input.Back);
        Global.CutSceneEnable = true;
        Step();
        Assert.False(Pause.IsVisible);

        // The flag is still set, so the key must not reopen the menu that the cut scene closed.
        Tap(Input.Back);
        Assert.False(Pause.IsVisible);
    }

    [Fact]
    public void Requests_wait_for_a_frame_that_is_not_ready_and_a_frame_may_refuse_to_leave()
    {
        var (slow, other) = (new ReluctantFrame(), new Frame("other"));
        var menu = new Menu(slow, other);
        menu.ShowFrame("other");
        menu.ShowFrame("slow");
        menu.Update();
        // The slow frame has not finished entering, so this request has to wait and slow stays on
        // top until IsReady is set.
        menu.ShowFrame("other");
        menu.Update();
        Assert.Same(slow, menu.TopFrame);

        slow.IsReady = true;
        menu.Update();
        Assert.Same(other, menu.TopFrame);
        // The slow frame already lies beneath the other one, and a frame cannot be put on the
        // stack twice.
        Assert.Throws<ArgumentException>(() => menu.ShowFrame("slow"));

        // The first Back uncovers slow. The second asks slow itself to leave, which it cancels, so
        // it is on top both times.
        for (var i = 0; i < 2; i++)
        {
            menu.Back();
            menu.Update();
            Assert.Same(slow, menu.TopFrame);
        }
    }

    [Theory]
    [InlineData("GameSplashScreen", false, 5.6f)]
    [InlineData("SplashScreen", false, 5.6f)]
    [InlineData("SplashScreen", true, 4.7f)]
    public void A_splash_screen_shows_its_pictures_and_then_starts_the_next_scene(string kind, bool escapes, float seconds)
    {
        AddContent("scenes/Next", "Objects:");
        LoadObjects($$"""
            - Components:
                Fading: { FadeInTime: 0.5, FadeOutTime: 0.5 }
                {{kind}}: { LevelToLoad: Next, Images: [{ MaxDuration: 2, MinDuration: 0.3 }, { MaxDuration: 3 }] }
            """);
        // The key falls after MinDuration of the first picture but well before its MaxDuration.
        // With Back the next scene starts at 4.7 instead of 5.6 seconds, a gap of 0.9 that the
        // tolerance of 0.15 cannot hide.
        StepSeconds(0.8f);
        Tap(escapes ? Input.Back : Key.A);

        StepUntil(() => Scenes.ActiveName == "Next");

        Assert.Equal(seconds, Time.Now, 0.15);
    }

    /// <summary>
    /// The fault is raised while the objects load, not when the splash screen ends, so a wrong
    /// scene name shows up at once.
    /// </summary>
    [Theory]
    [InlineData("{ Images: [{ MaxDuration: 2 }] }", "there is no scene '' to follow the splash screen")]
    [InlineData("{ LevelToLoad: Nowhere }", "there is no scene 'Nowhere' to follow the splash screen")]
    public void A_splash_screen_that_leads_nowhere_is_a_fault_of_its_file(string fields, string problem) =>
        Assert.Equal(
            $"test.yaml:3: {problem}",
            Assert.Throws<ContentException>(() => LoadObjects($"- Components:\n    SplashScreen: {fields}")).Message);

    [Fact]
    public void A_splash_screen_ends_the_game_with_the_fault_of_a_next_scene_that_cannot_be_built()
    {
        // The scene exists, so loading the splash screen succeeds; its unknown component is found
        // only when the scene is built. That fault has to come out of Step instead of being lost.
        AddContent("scenes/Next", "Objects: [{ Components: { Nothing: } }]");
        LoadObjects("- Components: { SplashScreen: { LevelToLoad: Next } }");

        Assert.Equal("content/scenes/Next.yaml:1: there is no Component 'Nothing'", Assert.Throws<ContentException>(() => Step(3)).Message);
    }

    [Fact]
    public void Keys_alone_work_a_menu_from_its_first_enabled_control_and_an_uncovered_frame_keeps_its_focus()
    {
        LoadObjects("""
            - Name: Pause
              Components: { PauseMenu: }
              Children: [{ Name: MainFrame, Components: { RowFrame: } }, { Name: Other, Components: { RowFrame: } }]
            """);
        Step();
        var (main, other) = (Pause.Menu!["MainFrame"]!, Pause.Menu!["Other"]!);
        Tap(Input.Back);
        // Button "a" is disabled, so the focus starts on "b".
        Assert.Equal("b", main.FocusedControl?.Name);

        Tap(Key.RightArrow);
        Tap(Key.Return);
        Assert.Equal((other, "b"), (Pause.Menu!.TopFrame, other.FocusedControl?.Name));

        Tap(Key.PadEast);
        // The main frame was left with "c" focused and gets it back when uncovered. Closing and
        // reopening the whole menu, below, starts again at "b".
        Assert.Equal((main, "c"), (Pause.Menu!.TopFrame, main.FocusedControl?.Name));
        Tap(Key.PadEast);
        Assert.False(Pause.IsVisible);

        Tap(Input.Back);
        Assert.Equal("b", main.FocusedControl?.Name);
    }

    public sealed class RowFrame : MenuFrame
    {
        /// <summary>The first is disabled; the last shows the other frame.</summary>
        protected override Frame CreateUI(string frameName)
        {
            var frame = new Frame(frameName);
            frame.Grid.ColumnDefinitions.AddStars(1, 1, 1);
            frame.Grid.Add(new Button { Name = "a", IsEnabled = false });
            frame.Grid.Add(new Button { Name = "b", TabIndex = 1 }, 0, 1);
            // The menu is looked up at the time of the click, because the frame belongs to none
            // while it is being built.
            frame.Grid.Add(new Button { Name = "c", TabIndex = 2 }, 0, 2).Click += (_, _) => frame.Menu!.ShowFrame("Other");
            return frame;
        }
    }

    public sealed class ButtonFrame : MenuFrame
    {
        protected override Frame CreateUI(string frameName)
        {
            var frame = new Frame(frameName);
            // The button has no size of its own and fills its frame, so a click anywhere on the
            // frame answers OK.
            frame.Grid.Add(new Button()).Click += (_, _) => frame.DialogResult = DialogResult.OK;
            return frame;
        }
    }

    private sealed class ReluctantFrame() : Frame("slow")
    {
        public bool IsReady { get; set; }

        /// <summary>
        /// Returning false keeps the frame entering, and it is asked again on a later update.
        /// </summary>
        protected override bool OnEnter() => IsReady;

        /// <summary>
        /// The assignment is also the return value: the frame reports that it is done deciding and
        /// that the answer is to stay.
        /// </summary>
        protected override bool OnLeave(ref bool cancel) => cancel = true;
    }
}

/*
 * Checks how the pause menu opens, pauses the game, stacks a dialog on a page and closes again,
 * and how delayed pages behave when left early. The constructor builds one PauseMenu with four
 * pages, and Active names those that are switched on, in child order. The tests then step through
 * keys, direct calls or seconds of game time and compare that string.
 */
using Tavren.Framework;
using Tavren.Framework.ModernUI;

namespace Tavren.Services.Tests;

public sealed class MenuTests : EngineTest
{
    private readonly PauseMenu _Menu;

    public MenuTests()
    {
        LoadObjects("""
            - Components: { Tavren.Framework.ModernUI.PauseMenu: { StartPage: Start } }
              Children:
                - { Name: Start, Components: { MenuPage: } }
                - { Name: Dialog, Components: { MenuPage: } }
                - { Name: Slow, Components: { InOutPage: } }
                - { Name: Slower, Components: { InOutPage: { InDelay: 2 } } }
            """);
        _Menu = Find<PauseMenu>();
        Step();
    }

    private string Active => string.Join(' ', _Menu.Transform.Children.Where(page => page.GameObject.ActiveSelf).Select(page => page.Name));

    [Fact]
    public void The_back_key_pauses_and_it_or_a_controllers_back_leaves_a_dialog_alone_and_resumes_after_the_last_page()
    {
        var wasPausedAtExit = false;
        // Notes the pause state at the moment of Exit; the true expected below means that Exit is
        // raised before the game resumes.
        _Menu.Exit += (_, _) => wasPausedAtExit = Global.IsGamePaused;
        (_Menu.PauseTime, Time.Scale) = (true, 0.5f);
        Tap(Key.Escape);
        _Menu.ShowDialog(Page("Dialog"));
        Tap(Key.Menu);
        Tap(Key.PadEast);
        Assert.Equal(("Start Dialog", 0, true), (Active, Time.Scale, Platform.Audio.Paused));
        // No page may be opened over a dialog, nor, as checked below, one that is already showing.
        Assert.Throws<InvalidOperationException>(() => _Menu.ShowPage(Page("Slow")));

        Page("Dialog").Back();
        Assert.Throws<InvalidOperationException>(() => _Menu.ShowPage(Page("Start")));
        Tap(Key.PadEast);
        Assert.Equal(("", 0.5f, false, true), (Active, Time.Scale, Global.IsGamePaused, wasPausedAtExit));
    }

    [Fact]
    public void Minimising_opens_the_menu_and_losing_focus_does_not()
    {
        Engine.SetFocused(false);
        Assert.False(_Menu.IsVisible);
        Engine.SetPaused(true);
        Assert.Equal("Start", Active);
    }

    [Fact]
    public void Going_back_in_mid_transition_ends_with_the_first_page_alone()
    {
        _Menu.ShowPage(Page("Slow"));
        StepSeconds(0.9f);
        // After 0.9 seconds the page's entry delay is still running.
        Assert.False(Page("Slow").IsVisible);
        StepSeconds(0.2f);

        _Menu.ShowPage(Page("Slower"));
        StepSeconds(0.5f);
        _Menu.Back();
        // Three seconds outlast Slower's delay of 2, so an entry that Back failed to cancel would
        // show up in Active.
        StepSeconds(3);
        Assert.Equal(("Slow", true), (Active, Page("Slow").IsVisible));
    }

    private static MenuPage Page(string name) => Find(name).RequireComponent<MenuPage>();
}

/*
 * Works whole menus without a pointer, once by keyboard and once by controller, and judges the
 * outcome by the state of pages and controls. The presses form one long walk: each starts from the
 * focus the one before left behind, so adding or removing a control or a press shifts what
 * follows. The keyboard test uses the file browser of the loaded layouts, the controller test a
 * small menu of its own built on their templates. Where the focus itself matters, Glow reads it
 * from the pixels beside a control.
 */
using Tavren.Framework.ModernUI;

namespace Tavren.Services.Tests;

/// <summary>The keys alone, and a controller alone, work a canvas menu's pages through the frame's commands.</summary>
public sealed class MenuKeyTests : EngineTest
{
    private static string Root => Path.Combine(App.DataFolder, "Media");

    [Fact]
    public void The_keys_walk_a_file_browser_into_a_folder_up_its_breadcrumb_down_its_whole_list_and_back_out()
    {
        SafeFile.Write(Path.Combine(Root, "Inner", "c.png"), []);
        for (var i = 0; i < 30; i++)
            SafeFile.Write(Path.Combine(Root, $"f{i:00}.png"), []);
        Layouts.Load(Engine);
        var (menu, browser) = (Find<MenuManager>(), Find<FileBrowser>());
        var exits = 0;
        menu.Exit += (_, _) => exits++;
        browser.CurrentDirectory = Root;
        menu.ShowPage(browser.RequireComponent<MenuPage>());
        Step(2);

        // Tab reads the page from the top: the breadcrumb, then the rows, the folder first.
        var parts = Root.Split(Path.DirectorySeparatorChar).Length;
        // If Root splits into 4 parts, counting the empty one before a leading slash, the fourth
        // Tab has to end on the row of Inner.
        Tap(Key.Tab, parts);
        Tap(Key.Return);
        Assert.Equal(Path.Combine(Root, "Inner"), browser.CurrentDirectory);
        // This works only if opening the folder leaves the focus on its row c, because right then
        // leads to that row's tick.
        Tap(Key.RightArrow);
        Tap(Key.Space);
        Assert.Equal([Path.Combine(Root, "Inner", "c.png")], browser.SelectedFiles);

        // Up from the tick finds the breadcrumb's first button above it, and the arrows walk the breadcrumb to the parent.
        Tap(Key.UpArrow);
        // Inside Inner the breadcrumb has one button more than parts. Going parts - 1 steps from
        // the first button stops at Root, one short of Inner.
        Tap(Key.RightArrow, parts - 1);
        Tap(Key.Return);
        Assert.Equal(Root, browser.CurrentDirectory);

        // Down goes from row to row, and the focus scrolls the list down to the last; right goes to a row's tick.
        Tap(Key.DownArrow, 1 + 30);
        Tap(Key.RightArrow);
        Tap(Key.Return);
        // Inner and 30 files make 31 rows, so the last has index 30. One press down leaves the
        // breadcrumb for Inner's row and 30 more reach this one.
        var last = browser.ScrollView.GetObject(30)!.RequireComponent<BrowserListItem>();
        Assert.True(last.IsChecked);
        // Equal heights mean that the list's edge cuts nothing off the tick, so the focus scrolled
        // the row fully into view.
        Assert.Equal(RectTransform.ScreenRectOf(last.Checkmark.Transform).Height, last.Checkmark.VisibleArea.Height, 0.01f);
        // The tick on c.png, set in another folder, still counts.
        Assert.Equal(2, browser.SelectedFiles.Length);

        Tap(Key.Escape);
        Assert.Equal((false, 1), (browser.RequireComponent<MenuPage>().IsVisible, exits));
    }

    [Fact]
    public void A_controller_ticks_slides_opens_a_dialog_closes_it_to_the_button_that_opened_it_and_goes_back_ringing_each_control()
    {
        // Must come before LoadObjects, whose objects extend the "page" and "button" templates.
        Layouts.Load(Engine);
        LoadObjects("""
            - Name: Menu
              Components: { Canvas: , MenuManager: }
              Children:
                - Name: Options
                  Extends: page
                  Children:
                    - Name: Sound
                      Components:
                        { RectTransform: { AnchorMin: [0.1, 0.7], AnchorMax: [0.2, 0.8] }, CanvasImage: , CanvasToggle: }
                    - Name: Volume
                      Components:
                        RectTransform: { AnchorMin: [0.3, 0.72], AnchorMax: [0.9, 0.78] }
                        CanvasImage: { Color: "#404040" }
                        CanvasSlider: { Handle: Knob }
                      Children: [{ Name: Knob, Components: { RectTransform: { OffsetMin: [-10, -10], OffsetMax: [10, 10] }, CanvasImage: } }]
                    - Name: Ask
                      Extends: button
                      Components:
                        RectTransform: { AnchorMin: [0.4, 0.4], AnchorMax: [0.6, 0.5] }
                        CanvasButton: { OnClick: [{ Target: Menu, Method: ShowDialog, Argument: "Question:MenuPage" }] }
                - { Name: Question, Extends: page, Components: { MenuPage: } }
            """);
        var menu = Find<MenuManager>();
        var exits = 0;
        menu.Exit += (_, _) => exits++;
        menu.ShowPage(Find("Options").AddComponent<MenuPage>());
        Step(2);
        var ask = Find("Ask").RequireComponent<CanvasButton>();
        // Taken while the focus is elsewhere, as the base value for the later comparisons.
        var unringed = Glow(ask);

        Tap(Key.PadSouth);
        // The stick takes the focus from Sound to Volume. There PadRight moves the slider by 0.1
        // instead of the focus, and PadDown goes on to Ask.
        Lean(new Vector2(0.9f, 0));
        Tap(Key.PadRight);
        Tap(Key.PadDown);
        Assert.Equal((true, 0.1f), (Find("Sound").RequireComponent<CanvasToggle>().IsOn, Find("Volume").RequireComponent<CanvasSlider>().Value));
        Assert.True(Glow(ask) > unringed + 0.3f);

        Tap(Key.PadSouth);
        Assert.Same(Find("Question").RequireComponent<MenuPage>(), menu.TopDialog);
        Tap(Key.PadEast);
        // With the focus back on Ask, the first press opens the dialog again and the second has to
        // close it from inside, since none may remain. The page must stay open meanwhile, hence no
        // exit yet.
        Tap(Key.PadSouth);
        Tap(Key.PadSouth);
        Assert.Equal((null, 0), (menu.TopDialog, exits));
        Assert.True(Glow(ask) > unringed + 0.3f);

        Tap(Key.PadEast);
        Assert.Equal((null, 1), (menu.TopPage, exits));
    }

    /// <summary>How warm the screen is just left of a control, where the focus ring glows.</summary>
    private float Glow(Selectable control)
    {
        // Samples 4 pixels left of the visible area at mid-height. Red minus blue rises with a
        // warm glow and is near zero on grey.
        var area = control.VisibleArea;
        var pixel = Capture().GetPixel((int)area.X - 4, (int)area.Center.Y);
        return pixel.R - pixel.B;
    }

    private void Lean(Vector2 stick)
    {
        Engine.Input.MoveStick(stick);
        Step();
        // Letting the stick return to the centre ends the lean, so that it counts as a single
        // move.
        Engine.Input.MoveStick(Vector2.Zero);
        Step();
    }

    private void Tap(Key key, int times)
    {
        for (var i = 0; i < times; i++)
            Tap(key);
    }
}

/*
 * Tests small widgets one at a time: texts and handles, bank colours, an option box, a grid and a
 * fading group. Most tests describe their objects in YAML, let frames pass so that the components
 * apply their settings, and then compare properties. Expected numbers follow from the sizes,
 * factors and spacing given in that YAML and from the size of the screen.
 */
using Tavren.Framework;
using Tavren.Framework.ModernUI;

namespace Tavren.Services.Tests;

public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void Texts_follow_the_language_and_sizes_the_screen()
    {
        AddContent("data/dictionaries/fa", "Keys: [{ Key: play, Value: بازی }]");
        LoadObjects("""
            - Components:
                Localization: { DefaultLanguage: 0, Languages: [{ Name: en }, { Name: fa, RightToLeft: true, Dictionaries: [fa] }] }
            - Components:
                CanvasText: { Alignment: MiddleCenter }
                LocalizedText: { Key: play, CheckRTL: true }
                DynamicTextFontSize: { Overrides: [{ Language: fa, ScaleFactor: 0.5 }] }
            - Components: { CanvasSlider: { Handle: Handle }, DynamicHandleSize: }
              Children: [{ Name: Handle, Components: { RectTransform: } }]
            """);
        var text = Find<CanvasText>();
        Step();
        // English has no dictionary, so the key itself is shown. CheckRTL replaces the centred
        // alignment with left or right according to the language.
        Assert.Equal(("play", TextAnchor.MiddleLeft, 40), (text.Text, text.Alignment, text.FontSize));
        Assert.Equal(new Vector2(40, 720), Find<CanvasSlider>().Handle!.Size);

        Localization.Instance!.SelectLanguage("fa");
        LocalizedText.UpdateAll();
        Screen.SetResolution(640, 360);
        Step();
        // The size falls from 40 to 10: half for the halved screen, and half again for the
        // override's ScaleFactor.
        Assert.Equal(("بازی", TextAnchor.MiddleRight, 10), (text.Text, text.Alignment, text.FontSize));
    }

    [Fact]
    public void Keys_take_their_colours_from_the_bank_and_an_unknown_one_only_warns()
    {
        LoadObjects("""
            - Components: { ColorBank: { Colors: [{ Name: Text, Color: { Normal: "#ff0000", Disabled: "#0000ff" } }] } }
            - Components: { ColorKey: , CanvasToggle: , ToggleTextColor: { Label: Label } }
            - { Name: Label, Components: { CanvasText: , ColorKey: { NameInBank: Other } } }
            """);
        Step();
        // The label takes its colour from the toggle's key: Disabled while the toggle is off,
        // Normal once it is on. That key names no entry and still gets "Text", while the label's
        // own key asks for the missing "Other" and causes the warning.
        Assert.Equal(Color.Blue, Find<CanvasText>().Color);
        Find<CanvasToggle>().IsOn = true;
        Assert.Equal(Color.Red, Find<CanvasText>().Color);
        Assert.Equal("can not find color with name : Otherin ColorBank", Assert.Single(Logged).Message);
    }

    [Fact]
    public void An_option_box_stops_at_its_ends_unless_it_loops()
    {
        var box = Add<ModernOptionBox>(added => (added.Options, added.OptionLabel) = (["a", "b", "c"], Add<CanvasText>()));
        var shown = "";
        box.SelectionChanged += (_, _) => shown += box.OptionLabel.Text;
        // Index 10 is clamped to 2, giving "c". Right then stops at the end and raises no event;
        // with Loop it wraps to "a", and Left wraps back to "c".
        box.SelectedIndex = 10;
        box.Right();
        box.Loop = true;
        box.Right();
        box.Left();

        Assert.Equal("cac", shown);
        Assert.Throws<ArgumentException>(() => box.SelectedOption = "d");
    }

    [Fact]
    public void A_fixed_number_of_columns_fills_the_grids_width()
    {
        LoadObjects("""
            - Components:
                RectTransform: { AnchorMax: [0, 0], OffsetMax: [400, 400] }
                GridLayout: { Spacing: [10, 10] }
                FixedGridLayoutColumn:
              Children: [{ Name: a }, { Name: b }, { Name: c }, { Name: d }, { Name: e }]
            """);
        Step();
        // Being at the right edge makes d the fourth of four columns, each (400 - 3 * 10) / 4 =
        // 92.5 wide.
        Assert.Equal(400, RectTransform.Of(Find("d")).ScreenRect.XMax, 0.01f);
        // The fifth cell starts the second row. Rows are 111 high, so its lower edge is at 168.
        Assert.Equal(400 - 111 - 10 - 111, RectTransform.Of(Find("e")).ScreenRect.Y, 0.01f);
    }

    [Fact]
    public void A_group_fades_away_but_not_while_the_game_is_paused()
    {
        LoadObjects("- Components: { CanvasGroup: { Alpha: 0 }, Fading: , FadingCanvas: { FadeInOnCreate: true } }");
        Global.IsGamePaused = true;
        StepSeconds(1);
        // The group was loaded with an alpha of 0, so 1 shows that the fade has set its starting
        // value but has not moved on during the pause.
        Assert.Equal(1, Find<CanvasGroup>().Alpha);

        Global.IsGamePaused = false;
        StepSeconds(3);
        Assert.Equal(0, Find<CanvasGroup>().Alpha);
    }
}

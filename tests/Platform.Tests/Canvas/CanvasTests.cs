namespace Tavren.Platform.Tests;

public sealed class CanvasTests : EngineTest
{
    private int _Clicks;

    /// <summary>The window is the screen's top left 200 by 200 pixels; the button lies from 150 to 250 down its content.</summary>
    public CanvasTests()
    {
        LoadObjects("""
            - Name: Canvas
              Components: { Canvas: , CanvasGroup: }
              Children:
                - Name: Window
                  Components:
                    RectTransform: { AnchorMin: [0, 1], AnchorMax: [0, 1], OffsetMin: [0, -200], OffsetMax: [200, 0] }
                    CanvasImage: { Color: "#000000" }
                    ScrollRect: { Content: Content }
                  Children:
                    - Name: Content
                      Components: { RectTransform: { OffsetMin: [0, -400] } }
                      Children:
                        - Components:
                            RectTransform: { AnchorMin: [0, 1], OffsetMin: [0, -250], OffsetMax: [0, -150] }
                            CanvasImage: { Color: "#ff0000" }
                            CanvasButton:
                - Components:
                    RectTransform: { AnchorMin: [0.5, 0.9] }
                    CanvasImage:
                    CanvasSlider: { Direction: RightToLeft }
                - Components:
                    RectTransform: { AnchorMin: [0, 0], AnchorMax: [0, 0], OffsetMax: [100, 100] }
                    CanvasText: { FontSize: 20, Wrap: true, LineHeight: 2 }
            """);
        Find<CanvasButton>().Clicked += () => _Clicks++;
        Step();
    }

    [Fact]
    public void A_button_fires_only_where_it_shows_and_while_its_group_allows()
    {
        Time.Scale = 0;
        Click(new Vector2(100, 175));
        Click(new Vector2(100, 225));
        Drag(new Vector2(100, 175), new Vector2(300, 175));
        Assert.Equal(1, _Clicks);
        Assert.Equal(1, Capture().GetPixel(100, 720 - 175).R, 0.1f);
        Assert.Equal(0, Capture().GetPixel(100, 720 - 225).R, 0.1f);

        Find<CanvasGroup>().Interactable = false;
        Click(new Vector2(100, 175));
        Assert.Equal(1, _Clicks);
    }

    [Fact]
    public void Dragging_scrolls_instead_of_clicking_and_the_wheel_stops_at_the_end()
    {
        Drag(new Vector2(100, 175), new Vector2(100, 75));
        Assert.Equal((0.75f, 0), (Find<ScrollRect>().VerticalPosition, _Clicks));

        Engine.Input.Scroll(new Vector2(0, 50));
        Step();
        Assert.Equal(0, Find<ScrollRect>().VerticalPosition);
    }

    [Fact]
    public void A_slider_follows_the_pointer_beyond_its_rectangle()
    {
        Drag(new Vector2(700, 10), new Vector2(1120, 400));
        Assert.Equal(0.25f, Find<CanvasSlider>().Value);
    }

    [Theory]
    [InlineData("MMMM <b>.</b>", 1)]
    [InlineData("MMMM MMMM", 2)]
    [InlineData("MMMMMMMM\n", 3)]
    public void A_text_wraps_to_its_rectangle_and_hides_its_markup(string text, int lines)
    {
        (Find<CanvasText>().Text, Find<CanvasText>().Alignment) = (text, TextAnchor.LowerLeft);
        Step();
        var picture = Capture();
        var ink = Enumerable.Range(0, 200 * 200).Where(i => picture.GetPixel(i % 200, i / 200).G > 0.9f).ToArray();

        Assert.InRange(ink.Max(i => i % 200), 50, 100);
        Assert.Equal(lines, ink.Max(i => i / 200) / 40 + 1);
    }
}

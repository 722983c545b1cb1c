/*
 * Checks where layout puts controls in a frame of 400 by 200, and how track lengths, splitters,
 * windows and stored transforms behave. The layout tests set up tracks or panels, let Show or Step
 * run the layout, and compare RenderArea or track sizes with worked numbers. AssertPlaces does
 * this for a whole panel, and Length turns the row test's short texts into GridLength values.
 */
using Tavren.Framework.UI;

namespace Tavren.Framework.Tests;

public class LayoutTests : FrameTest
{
    /// <summary>
    /// Of 200 pixels, fixed rows are served in order: 160, the remaining 40, then 0. In the second
    /// case the stars share 160 as 40 and 120. In the third they get 40 and 80, and 40 pixels stay
    /// unused.
    /// </summary>
    [Theory]
    [InlineData("160 160 50", 160, 40, 0)]
    [InlineData("40 1* 3*", 40, 40, 120)]
    [InlineData("40 0.5* 1*", 40, 40, 80)]
    [InlineData("20 auto 1*", 20, 40, 140)]
    public void Rows_share_a_grids_height(string rows, float first, float second, float third)
    {
        foreach (var row in rows.Split(' '))
            Frame.Grid.RowDefinitions.Add(Length(row));

        // Height 50 and the margins ask for 60, so beside a fixed row of 20 the automatic one must
        // supply 40. When drawn, the box fills both rows less its margins.
        var spanning = Show(new Box { Height = 50, Margin = new Thickness(5), RowSpan = 2 });
        // Row 7 and span 9 lie past the three rows and are cut back to the last.
        var beyond = Show(new Box { Row = 7, RowSpan = 9 });

        Assert.Equal([first, second, third], Frame.Grid.RowDefinitions.Select(row => row.RenderHeight));
        Assert.Equal(new Rect(5, 5, 390, first + second - 10), spanning.RenderArea);
        Assert.Equal(new Rect(0, first + second, 400, third), beyond.RenderArea);
    }

    /// <summary>
    /// An automatic length drops the given 7: it stores 0, reads as 1 and equals GridLength.Auto. A
    /// negative pixel value is kept.
    /// </summary>
    [Theory]
    [InlineData(7f, GridUnitType.Auto, 0f, 1f, "Type : Auto, Value : 0")]
    [InlineData(2.5f, GridUnitType.Star, 2.5f, 2.5f, "Type : Star, Value : 2.5")]
    [InlineData(-3f, GridUnitType.Pixel, -3f, -3f, "Type : Pixel, Value : -3")]
    public void A_length_keeps_its_unit_and_an_automatic_one_reads_one(
        float value, GridUnitType type, float stored, float read, string text)
    {
        var length = new GridLength(value, type);

        Assert.Equal((stored, type, read, text), (length.UnitValue, length.UnitType, length.Value, length.ToString()));
        Assert.Equal(type == GridUnitType.Auto, length == GridLength.Auto);
    }

    [Theory]
    [InlineData(float.NaN, GridUnitType.Pixel, "Invalid constructor parameter (value is NaN)")]
    [InlineData(float.NegativeInfinity, GridUnitType.Star, "Invalid constructor parameter (value is Infinity)")]
    [InlineData(1f, (GridUnitType)3, "Invalid constructor parameter (Unknown GridUnitType)")]
    public void A_length_refuses_what_cannot_be_laid_out(float value, GridUnitType type, string message) =>
        Assert.Equal(message, Assert.Throws<ArgumentException>(() => new GridLength(value, type)).Message);

    /// <summary>
    /// The margins leave 360 of 400. Left starts at 10 and Right at 400 - 30 - 100 = 270, but
    /// Center ignores the margins: (400 - 100) / 2 = 150. A width of 900 is cut to the full 400,
    /// and Stretch ignores the width asked for.
    /// </summary>
    [Theory]
    [InlineData(HorizontalAlignment.Left, 100, 10, 100)]
    [InlineData(HorizontalAlignment.Center, 100, 150, 100)]
    [InlineData(HorizontalAlignment.Right, 100, 270, 100)]
    [InlineData(HorizontalAlignment.Right, 900, 0, 400)]
    [InlineData(HorizontalAlignment.Stretch, 100, 10, 360)]
    public void A_child_is_aligned_inside_its_cell(HorizontalAlignment alignment, float asked, float x, float width)
    {
        var box = Show(new Box { Width = asked, HorizontalAlignment = alignment, Margin = new Thickness(10, 0, 30, 0) });
        Assert.Equal(new Rect(x, 0, width, 200), box.RenderArea);
    }

    [Fact]
    public void A_change_deep_in_the_tree_reaches_the_root_and_a_collapsed_child_takes_no_room()
    {
        Frame.Grid.RowDefinitions.Add(GridLength.Auto, GridLength.Stars(1));
        var (first, second) = (new Box { Height = 20, Margin = new Thickness(5) }, new Box { Height = 30, Margin = new Thickness(5) });
        Show(With(new StackPanel { Padding = new Thickness(10) }, first, second));
        var below = Show(new Box { Row = 1 });
        // The second box starts at 10 + (5 + 20 + 5) + 5 = 45. The panel's height of 10 + 30 + 40
        // + 10 = 90 sets the automatic row, and so where the next row begins.
        Assert.Equal((new Rect(15, 45, 370, 30), 90), (second.RenderArea, below.RenderArea.Y));

        first.Visibility = Visibility.Collapsed;
        Step();

        // Without the first box and its margins everything moves up by 30.
        Assert.Equal((15, 60), (second.RenderArea.Y, below.RenderArea.Y));
    }

    [Fact]
    public void Each_kind_of_panel_places_its_children_in_its_own_way()
    {
        // Across the stacking direction a child stretches to 200 despite its height of 10, unless
        // it is aligned: (200 - 40) / 2 = 80.
        AssertPlaces(new StackPanel { Orientation = Orientation.Horizontal }, (Sized(50, 10), new(0, 0, 50, 200)),
            (new Box { Width = 20, Height = 40, VerticalAlignment = VerticalAlignment.Center }, new(50, 80, 20, 40)));
        // Children take their edge in order, so the top one gets the 350 left beside the right
        // one, and the last fills the rest less its margin.
        AssertPlaces(new DockPanel(), (new Box { Width = 50, Dock = Dock.Right }, new(350, 0, 50, 200)), (Sized(0, 30), new(0, 0, 350, 30)),
            (new Box { Margin = new Thickness(5) }, new(5, 35, 340, 160)));
        AssertPlaces(new CanvasPanel { Padding = new Thickness(5) },
            (new Box { Position = new Rect(10, 20, 30, 40) }, new(15, 25, 30, 40)));
        // Cells are 100 by 100. Row 5 is cut back to the last row, and the span of 9 to the three
        // columns from column 1 on.
        AssertPlaces(new UniformGrid { Rows = 2, Columns = 4 }, (new Box { Row = 5, Column = 1, ColumnSpan = 9 }, new(100, 100, 300, 100)));
        // Two widths of 160 fit into 400 and a third does not; the new line starts below the
        // tallest child, at 30.
        AssertPlaces(new WrapPanel(), (Sized(160, 20), new(0, 0, 160, 20)), (Sized(160, 30), new(160, 0, 160, 30)),
            (Sized(160, 20), new(0, 30, 160, 20)));
    }

    [Theory]
    [InlineData(0, 199, 215, 175)]
    [InlineData(190, 199, 200, 190)]
    [InlineData(0, 194, 215, 175)]
    [InlineData(0, 192, 195, 195)]
    public void A_splitter_moves_the_border_as_far_as_the_tracks_allow(float least, float grip, float left, float right)
    {
        var columns = Frame.Grid.ColumnDefinitions;
        columns.Add(GridLength.Stars(1), GridLength.Pixels(10), GridLength.Stars(1));
        columns[2].MinWidth = least;
        var splitter = Show(new GridSplitter { Orientation = Orientation.Vertical, Column = 1 });

        // The splitter covers x 195 to 205. A grip at 194 still catches it, while 192 misses and
        // leaves 195 on both sides. With a least width of 190 on the right, just 5 of the 20
        // pixels are taken.
        Drag(new Vector2(grip, 50), new Vector2(grip + 20, 50));

        Assert.Equal([left, 10, right], columns.Select(column => MathF.Round(column.RenderWidth)));
        // After the release the splitter must no longer claim the pointer's events.
        Assert.False(Frame.IsPrecedenceEvent(splitter));
    }

    [Fact]
    public void A_splitter_can_squeeze_the_only_shared_track_to_nothing()
    {
        var columns = Frame.Grid.ColumnDefinitions;
        columns.Add(GridLength.Stars(1), GridLength.Pixels(10), GridLength.Pixels(380));
        Show(new GridSplitter { Orientation = Orientation.Vertical, Column = 1 });

        // The star column has 400 - 10 - 380 = 10 pixels. Dragging 17 to the left takes those 10
        // and no more, and the pixel column grows to 390.
        Drag(new Vector2(18, 50), new Vector2(1, 50));

        Assert.Equal([0, 10, 390], columns.Select(column => column.RenderWidth));
        // A splitter is refused by a panel that is not a grid.
        Assert.Throws<InvalidOperationException>(() => new StackPanel().Controls.Add(new GridSplitter()));
    }

    [Fact]
    public void A_window_lays_out_from_its_own_corner_and_is_dragged_by_its_title()
    {
        var (window, button, clicks) =
            (new Window("Tools") { Position = new Rect(500, 50, 300, 200), IsDraggable = true }, new Button(), 0);
        button.Click += (_, _) => clicks++;
        window.Controls.Add(button);
        Host(window);

        // y 60 is 10 below the window's top, inside the title of 20. The move by (100, 300) is
        // followed in full, even past the size of the test frame.
        Drag(new Vector2(600, 60), new Vector2(700, 360));
        // Seen from the moved window this is (10, 30), just below the title and so on the button.
        Click(new Vector2(610, 380));

        Assert.Equal((new Rect(600, 350, 300, 200), new Rect(0, 20, 300, 180), 1), (window.Position, button.RenderArea, clicks));
    }

    [Fact]
    public void Transform_data_comes_back_from_both_stored_forms()
    {
        var data = new TransformData();
        data.CopyFrom(Add<RectTransform>(place =>
            (place.AnchorMin, place.OffsetMin, place.OffsetMax) = (new(0.1f, 0.2f), new(3, 4), new(-5, 6))));
        // Each load fills the object passed to it, so these two are compared with the source
        // afterwards.
        IO.IStreamable fromXml = new TransformData(), fromBytes = new TransformData();

        IO.SaveUtil.LoadFromXmlContent(fromXml, IO.SaveUtil.SaveToXmlContent(data));
        IO.SaveUtil.SaveBinaryToPrefs(data, "place");
        IO.SaveUtil.LoadBinaryFromPrefs(fromBytes, "place");

        Assert.Equal([data, data], [(TransformData)fromXml, (TransformData)fromBytes]);
        // Pins the size of the stored text, so a change in what the binary form writes is likely
        // to show here.
        Assert.Equal(80, Preferences.GetString("place").Length);
    }

    /// <summary>
    /// A trailing star marks a weight, as in 0.5*, and a bare number means pixels. The word auto is
    /// tested first because it would not parse as a number.
    /// </summary>
    private static GridLength Length(string text) =>
        text == "auto" ? GridLength.Auto : text is [.. var weight, '*'] ? GridLength.Stars(float.Parse(weight)) : new(float.Parse(text));

    /// <summary>
    /// The order of the entries is the order in which the children are added, which decides their
    /// places in docking, stacking and wrapping.
    /// </summary>
    private void AssertPlaces(Panel panel, params (BaseControl Child, Rect Area)[] expected)
    {
        Show(With(panel, [.. expected.Select(entry => entry.Child)]));
        Assert.Equal(expected.Select(entry => entry.Area), panel.Controls.Select(child => child.RenderArea));
    }
}

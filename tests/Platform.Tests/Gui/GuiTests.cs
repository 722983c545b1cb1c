namespace Tavren.Platform.Tests;

public class GuiTests : EngineTest
{
    private static readonly Rect _Area = new(100, 100, 200, 100);
    private static readonly GuiContent _Blank = new();

    [Fact]
    public void Lower_depths_lie_on_top_and_settings_start_afresh_for_each_component()
    {
        Draw(() => Fill(_Area, Color.Red, depth: -1));
        Draw(() => Gui.DrawTexture(Screen.Area, Texture.White));
        Draw(() => Fill(Screen.Area, Color.Blue, depth: 1));
        Step();

        var picture = Capture();
        Assert.Equal((Color.Red, Color.White), (PixelAt(picture, 150, 150), PixelAt(picture, 50, 50)));
    }

    [Fact]
    public void A_group_clips_even_what_is_turned_and_negative_sizes_draw_nothing()
    {
        Draw(() =>
        {
            Gui.DrawTexture(new Rect(60, 60, -40, -40), Texture.White);
            Gui.BeginGroup(_Area);
            Gui.RotateAround(45, _Area.Center);
            Gui.DrawTexture(Rect.Around(_Area.Center, new Vector2(160)), Texture.White);
            Gui.EndGroup();
        });
        Step();

        var picture = Capture();
        Assert.Equal(Color.White, PixelAt(picture, 200, 101));
        Assert.All([(200, 98), (302, 150), (105, 105), (40, 40)], point =>
            Assert.Equal(Color.Black, PixelAt(picture, point.Item1, point.Item2)));
    }

    [Theory]
    [InlineData(150, 150, true, true, 1)]
    [InlineData(150, 150, true, false, 1)]
    [InlineData(150, 50, true, true, 0)]
    [InlineData(50, 150, true, true, 0)]
    [InlineData(150, 150, false, true, 0)]
    public void A_button_fires_once_when_pressed_and_released_on_it(float downX, float upX, bool enabled, bool drawing, int expected)
    {
        var clicks = 0;
        Engine.IsDrawing = drawing;
        Draw(() =>
        {
            Gui.Enabled = enabled;
            clicks += Gui.Button(_Area, _Blank) ? 1 : 0;
        });

        PointAt(new Vector2(downX, 150));
        Engine.Input.Press(Key.Mouse0);
        Step(2);
        Assert.Equal(0, clicks);
        PointAt(new Vector2(upX, 150));
        Engine.Input.Release(Key.Mouse0);
        Step(2);

        Assert.Equal((expected, drawing), (clicks, !Engine.DrawList.Batches.IsEmpty));
    }

    [Fact]
    public void A_scroll_view_follows_the_wheel_and_maps_the_pointer_to_its_content()
    {
        var (scroll, clicks) = (Vector2.Zero, 0);
        Draw(() =>
        {
            scroll = Gui.BeginScrollView(_Area, scroll, new Rect(0, 0, 150, 300));
            clicks += Gui.Button(new Rect(0, 250, 100, 50), _Blank) ? 1 : 0;
            Gui.EndScrollView();
        });

        Click(new Vector2(150, 370));
        Assert.Equal(0, clicks);
        PointAt(new Vector2(150, 170));
        Engine.Input.Scroll(new Vector2(0, 100));
        Click(new Vector2(150, 170));

        Assert.Equal((new Vector2(0, 200), 1), (scroll, clicks));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void Joined_letters_leave_no_gap_and_sit_on_whole_pixels(float density)
    {
        var style = new GuiStyle { FontSize = 37, Alignment = TextAnchor.MiddleCenter };
        Engine.DrawList.PixelDensity = density;
        Draw(() => Gui.Label(_Area.Offset(new Vector2(0.3f)), "\uFE90\u200C\uFE92\r\uFEB4\uFE91", style));
        Step();

        var corners = Engine.DrawList.Vertices.ToArray().Select(vertex => vertex.Position * density).ToList();
        Assert.Equal(16, corners.Count);
        Assert.All(corners, corner => Assert.True(Vector2.Distance(corner, Vector2.Round(corner)) < 0.01f));

        var picture = Capture();
        var (left, right) = ((int)corners.Min(corner => corner.X) + 2, (int)corners.Max(corner => corner.X) - 2);
        Assert.All(Enumerable.Range(left, right - left), x =>
            Assert.Contains(Enumerable.Range(100, 200), y => PixelAt(picture, x, y).R > 0.95f));
    }

    [Fact]
    public void Text_stays_whole_when_the_atlas_overflows()
    {
        var (steady, growing) = (new GuiStyle(), new GuiStyle { FontSize = 150 });
        Draw(() =>
        {
            Gui.Label(_Area, "Pemlo", steady);
            Gui.Label(_Area.Offset(new Vector2(0, 2000)), "ABCDEFGH", growing);
        });
        Step();
        var first = Capture().ReadPixels();

        var pages = new HashSet<TexturePage>();
        for (; pages.Count < 2; growing.FontSize++)
        {
            Step();
            Assert.Equal(first, Capture().ReadPixels());
            pages.Add(Engine.DrawList.Batches[0].Page);
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var content = new GuiContent("two\nlines", Texture.White);
        Draw(() =>
        {
            Gui.Button(_Area, content);
            Gui.HorizontalSlider(_Area, 1, 0, 2);
        });
        Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void Draw(Action pass) => Add<Drawer>(drawer => drawer.Pass = pass);

    private static void Fill(Rect area, Color color, int depth)
    {
        Gui.Color = color;
        Gui.DrawTexture(area, Texture.White);
        Gui.Depth = depth;
    }

    private static Color PixelAt(Texture picture, int x, int y) => picture.GetPixel(x, picture.Height - 1 - y);

    private sealed class Drawer : Component
    {
        public Action? Pass { get; set; }

        protected override void OnGuiPass() => Pass?.Invoke();
    }
}

/*
 * Checks the geometry of controls that draw pictures and the components that animate them over
 * time. Layout tests show a control in an area of 400 by 200 and compare rectangles or vertices.
 * Animation tests step game time and read the tint or texture rectangle that the component writes
 * to the image.
 */
using Tavren.Framework.UI;

namespace Tavren.Framework.Tests;

public class PictureControlTests : FrameTest
{
    [Fact]
    public void A_progress_bar_fills_its_inside_and_an_empty_range_leaves_it_empty()
    {
        var bar = Show(new ProgressBar { FillMargin = new Thickness(10) });
        bar.SetValue(10, 30, 15);
        Step();
        // The value is (15 - 10) / (30 - 10) = 0.25. The margin leaves 400 - 20 = 380 by 180
        // inside, and a quarter of 380 is 95.
        Assert.Equal(new Rect(10, 10, 95, 180), bar.Controls[1].RenderArea);

        // Minimum and maximum are equal, so dividing by the range would give no number; the value
        // must be 0.
        bar.SetValue(5, 5, 5);
        Assert.Equal(0, bar.Value);
    }

    /// <summary>
    /// The bar is 200 long with end slices of 10. At 0.98 it fills 196: 10 of the first slice, 180
    /// of the middle and 6 of the last. Slices with nothing filled are hidden.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(0.03f, "0+6")]
    [InlineData(0.5f, "0+10 10+90")]
    [InlineData(0.98f, "0+10 10+180 190+6")]
    public void A_round_sided_bar_shows_as_much_of_each_slice_as_is_filled(float value, string expected)
    {
        var bar = Show(new RoundSidedProgressBar(new Texture(20, 200), Orientation.Vertical, 10) { Value = value });
        var slices = bar.Controls.Cast<ImageWithTexCoords>().Where(slice => slice.Visibility == Visibility.Visible).ToList();

        Assert.Equal(expected, string.Join(' ', slices.Select(slice => $"{slice.RenderArea.Y:0}+{slice.RenderArea.Height:0}")));
        // Texture coordinates count from the bottom, so a slice that ends at 100 of 200 starts at
        // 0.5. This keeps the picture in place and uncovers it instead of squeezing it.
        Assert.All(slices, slice => Assert.Equal(1 - slice.RenderArea.YMax / 200, slice.TextureCoordinate.Y, 0.001f));
    }

    [Fact]
    public void A_wrapped_image_cuts_its_last_tiles()
    {
        Show(new WrapImage { Texture = new Texture(160, 400) });

        var farCorners = Engine.DrawList.Vertices.ToArray().Chunk(4).Select(quad => (quad[2].Position.X, quad[2].Uv));
        // Tiles of 160 end at 160 and 320, and the last has 80 left, half a texture. The height of
        // 200 shows half of the 400 high picture throughout.
        Assert.Equal([(160, new(1, 0.5f)), (320, new(1, 0.5f)), (400, new(0.5f, 0.5f))], farCorners);
    }

    [Fact]
    public void Fades_and_shakes_run_on_game_time_and_end_cleanly()
    {
        var image = new ImageWithTexCoords { TintColor = Color.Red };
        Add<ImageFading>().FadeIn(image, 2);
        Add<ImageShake>().Shake(image, 1.5f, new Vector2(0.1f, 0), saveTexCoords: true, fadeout: 0.5f);

        StepSeconds(1);
        Assert.Equal(0.5f, image.TintColor.A, 0.01f);
        Assert.InRange(image.TextureCoordinate.X, 0, 0.1f);

        // By 2.1 seconds both effects are over, and the image must have exactly its first tint and
        // texture rectangle again, with no remainder of the shake.
        StepSeconds(1.1f);
        Assert.Equal((Color.Red, Rect.Unit), (image.TintColor, image.TextureCoordinate));
    }

    /// <summary>
    /// The rectangle ends at 1 / factor, so 2 gives 0.5. A duration of 0 gets there without
    /// dividing by it, and a factor of -1 ends as if it were 0.001, at 1000.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0.5f)]
    [InlineData(0, 2, 0.5f)]
    [InlineData(0, -1, 1000)]
    public void A_zoom_ends_on_a_finite_centred_rectangle(float duration, float factor, float size)
    {
        var image = new ImageWithTexCoords();
        Add<ImageZoom>().ZoomTo(image, duration, factor, factor);

        StepSeconds(duration + 0.05f);

        Assert.Equal(size, image.TextureCoordinate.Width, 0.01f);
        Assert.Equal(0.5f, image.TextureCoordinate.Center.Y, 0.01f);
    }

    [Fact]
    public void Font_sizes_are_computed_again_only_after_a_change()
    {
        var (sizes, style, changes) = (new DynamicFontSize(), new GuiStyle(), 0);
        sizes.Changed += (_, _) => changes++;
        sizes.Add(style, 0.1f);
        sizes.Update();
        sizes.Update();
        Screen.SetResolution(800, 480);
        sizes.Update();

        // Three updates raise two changes: one for the added style and one for the new resolution.
        // The second update finds nothing new and stays silent.
        Assert.Equal((12, 2), (style.FontSize, changes));
    }
}

/*
 * Builds one small scene with a canvas text tied to a marker in the level, then checks sizes,
 * positions, tints and Persian shaping. Positions are measured on a captured picture through
 * LitBounds, so a test that looks at one thing first blanks whatever else would be lit. Changes to
 * a component show only after a step, which is why each one is followed by Step.
 */
namespace Pemlo.Tests;

/// <summary>The small components that put texts and tints on the screen, on the default 1280 by 720 screen.</summary>
public sealed class ScreenTextTests : EngineTest
{
    public ScreenTextTests()
    {
        LoadObjects("""
            - Name: Camera
              Tag: MainCamera
              Position: [0, 0, -10]
              Components: { Camera: }
            - Name: Canvas
              Components: { Canvas: }
              Children:
                - Name: Label
                  Components:
                    RectTransform: { OffsetMin: [-100, -40], OffsetMax: [100, 40] }
                    CanvasText: { Text: "HHH", FontSize: 30, Alignment: MiddleCenter }
                    TextFontScale: { ScaleFactor: 0.05 }
            - Name: Marker
              Position: [2.5, -2.5, 0]
              Components: { GUIText3D: { Text: Label } }
            """);
        Step(2);
    }

    [Fact]
    public void A_canvas_text_is_sized_with_the_screen_and_kept_over_its_point_of_the_level()
    {
        // The size is 0.05 of the mean of width and height: (1280 + 720) / 2 = 1000 gives 50, and
        // 1920 by 1080 gives 75.
        Assert.Equal(50, Find<CanvasText>().FontSize);
        var (left, top, right, bottom) = LitBounds();
        // The marker's 2.5 units come to 180 pixels, or 72 a unit. It lies right of and below the
        // middle, and y counts downwards here.
        Assert.Equal(640 + 180, (left + right) / 2f, 6f);
        Assert.Equal(360 + 180, (top + bottom) / 2f, 6f);
        Assert.InRange(bottom - top, 25, 50);

        Screen.SetResolution(1920, 1080);
        Step(2);

        Assert.Equal(75, Find<CanvasText>().FontSize);
        Assert.InRange(LitBounds().Bottom - LitBounds().Top, 40, 75);
    }

    [Fact]
    public void An_overlay_tints_the_whole_screen_in_its_colour()
    {
        Add<ScreenOvelay>(overlay => (overlay.Texture, overlay.Color) = (Texture.White, new Color(0, 0, 1, 0.5f)));
        // The white letters lie near the sampled points and would spoil the colour, so the text is
        // emptied.
        Find<CanvasText>().Text = "";
        Step();

        var picture = Capture();
        // Two opposite corners and the centre together show that the tint reaches across the
        // screen.
        Assert.All([picture.GetPixel(0, 0), picture.GetPixel(1279, 719), picture.GetPixel(640, 360)],
            pixel => Assert.Equal(0.5f, pixel.B + pixel.R, 0.01f));
    }

    [Fact]
    public void A_carried_persian_text_is_followed_frame_by_frame()
    {
        var carried = Add<PersianGUIText>(text => text.Text = "fv,");
        Step();
        // LastText holds the text as it was given, not its shaped form, so the raw strings are
        // compared.
        Assert.Equal("fv,", carried.LastText);

        carried.Text = "fhgh";
        Step();
        Assert.Equal("fhgh", carried.LastText);
    }

    [Fact]
    public void A_text_mesh_shows_its_persian_text_shaped_and_follows_a_change()
    {
        // Leaves the sign as the only lit thing, so that the measured box belongs to it alone.
        Find<CanvasText>().Text = "";
        var shaped = new GameObject("Sign").AddComponent<TextMesh>().GameObject.AddComponent<Persian3DText>(text => text.Text = "fv,");
        Step();
        var mesh = shaped.GetComponent<TextMesh>()!;
        Assert.Equal(PersianText.Convert("fv,"), mesh.Text);
        var (left, _, right, _) = LitBounds();
        Assert.InRange((left + right) / 2f, 600, 680);

        shaped.Text = "fhgh";
        Step();
        Assert.Equal(PersianText.Convert("fhgh"), mesh.Text);
    }

    /// <summary>The box of the lit pixels, in GUI coordinates.</summary>
    private (int Left, int Top, int Right, int Bottom) LitBounds()
    {
        var picture = Capture();
        // The box starts inside out, so the first lit pixel sets all four sides. If nothing is
        // lit, right and bottom stay at -1.
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                // Picture rows count from the bottom, so each is turned over: in a picture 720
                // high, row 0 becomes 719.
                if (picture.GetPixel(x, y).R > 0.5f)
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, picture.Height - 1 - y), Math.Max(bottom, picture.Height - 1 - y));
            }
        }

        return (left, top, right, bottom);
    }
}

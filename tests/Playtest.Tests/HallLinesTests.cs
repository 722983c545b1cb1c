/*
 * Tests HallLines with drawn stripes, whose likeness is known beforehand, and then runs its own
 * check of the halls.
 */
namespace Pemlo.Playtest.Tests;

public sealed class HallLinesTests
{
    private const int Width = 640;
    private const int Height = 160;

    [Fact]
    public void A_hall_drawn_again_in_other_colours_and_further_along_shares_its_lines_and_another_hall_does_not()
    {
        var arcade = Picture((x, _) => x % 64 < 24, (0.8f, 0.6f, 0.4f), (0.3f, 0.2f, 0.2f));
        // Adding 100 moves a pattern of period 64 by 36, so the light bands start at x = 28
        // instead of 0.
        var tinted = Picture((x, _) => (x + 100) % 64 < 24, (0.5f, 0.8f, 0.9f), (0.1f, 0.2f, 0.4f));
        // Same colours as the first picture but bands that lie flat, so a comparison by colour
        // would fail here.
        var courses = Picture((_, y) => y % 40 < 12, (0.8f, 0.6f, 0.4f), (0.3f, 0.2f, 0.2f));

        Assert.InRange(HallLines.Shared(arcade, tinted), 0.95f, 1);
        Assert.InRange(HallLines.Shared(arcade, courses), 0, HallLines.MostLines);
    }

    /// <summary>
    /// The report is thrown away; the returned 0 is the verdict.
    /// </summary>
    [Fact]
    public void No_two_castles_halls_share_most_of_their_lines() => Assert.Equal(0, HallLines.Run(TextWriter.Null));

    private static Texture Picture(Func<int, int, bool> isLight, (float R, float G, float B) light, (float R, float G, float B) dark)
    {
        var pixels = new byte[4 * Width * Height];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (r, g, b) = isLight(x, y) ? light : dark;
                // Rows of four-byte pixels: x = 2, y = 1 starts at 4 * (640 + 2) = 2568.
                var at = 4 * (y * Width + x);
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = ((byte)(r * 255), (byte)(g * 255), (byte)(b * 255), 255);
            }
        }

        return new Texture(Width, Height, pixels);
    }
}

/*
 * Tests PictureBaker from end to end, on real files. Each test writes drawings and palettes into
 * the art folder through Draw and Write, runs Bake, then checks the manifest through Index and the
 * pixels of the pages through PixelOf. Art and output share a temporary folder that belongs to one
 * test, since xUnit creates the class anew for each, and Dispose deletes it.
 */
using SkiaSharp;
using Tavren.Bake.Pictures;

namespace Tavren.Bake.Tests.Pictures;

public sealed class PictureBakerTests : IDisposable
{
    private const string RedSquare = """<rect width="16" height="16" fill="#ff0000"/>""";

    private readonly string _Folder = Directory.CreateTempSubdirectory().FullName;

    private string Baked => Path.Combine(_Folder, "baked");

    /// <summary>
    /// Parsed afresh at each use, so it shows the latest bake; it can be read only after one.
    /// </summary>
    private Manifest Index => Manifest.Parse(File.ReadAllText(Path.Combine(Baked, "pictures.json")));

    public void Dispose() => Directory.Delete(_Folder, recursive: true);

    [Fact]
    public void A_sheet_is_cut_to_boxes_or_ink_with_edges_that_are_safe_to_filter()
    {
        Draw("land/tiles", """data-kind="sheet" data-scale="0.5" """, $"""
            <g id="tile" data-box="0 0 16 16">{RedSquare}</g>
            <g id="stone" data-pivot="28 16"><use href="#tile" x="20"/></g>
            """);
        Bake();

        // The box of 16 halves to 8, and 96 pixels per unit halve to 48.
        Assert.True(Index.Pictures["land/tiles/tile"] is { Width: 8, Height: 8, PivotX: 0, PixelsPerUnit: 48, Opaque: true });
        // The ink spans 20 to 36, which halves to 10 to 18; a margin of 1 on each side makes the
        // width 10, starting at 9. The pivot is then 28 / 2 - 9 = 5 across and 16 / 2 + 1 = 9
        // down.
        Assert.True(Index.Pictures["land/tiles/stone"] is { Width: 10, Height: 10, PivotX: 5, PivotY: 9, Opaque: false });
        // One pixel outside the picture, the page repeats its edge colour; the stone's margin is
        // transparent but still red, so filtering blends in no foreign colour.
        Assert.Equal(SKColors.Red, PixelOf("land/tiles/tile", -1, -1));
        Assert.Equal(SKColors.Red.WithAlpha(0), PixelOf("land/tiles/stone", 0, 0));
    }

    [Fact]
    public void A_rig_lists_its_parts_and_a_variant_recolours_them()
    {
        // The second entry would turn the new blue into green if replacements were chained; the
        // leg must stay blue. The capitals of the first must not matter either.
        Write("palettes/cold.yaml", "\"#FF0000\": \"#0000ff\"\n\"#0000ff\": \"#00ff00\"");
        Draw("cub", """data-kind="rig" data-variants="cold" """, $"""
            <g id="hip" data-pivot="48 -24"/>
            <g id="leg" data-parent="hip" data-hidden="true">{RedSquare}</g>
            """);
        Bake();

        // The hip draws nothing, so it has no picture. Its pivot of 48, -24 becomes 0.5, 0.25 at
        // 96 pixels per unit, with y turned upwards.
        Assert.Equal([new("hip", null, null, 0.5f, 0.25f, false), new("leg", "hip", "cub/leg@cold", 0, 0, true)], Index.Rigs["cub@cold"]);
        Assert.Equal(SKColors.Red, PixelOf("cub/leg", 4, 4));
        Assert.Equal(SKColors.Blue, PixelOf("cub/leg@cold", 4, 4));
    }

    [Fact]
    public void An_element_for_some_variants_is_drawn_in_those_alone()
    {
        Write("palettes/cold.yaml", "\"#0000ff\": \"#00ff00\"");
        Write("palettes/warm.yaml", "\"#0000ff\": \"#ffff00\"");
        Draw("hill", """data-variants="cold warm" """, $"""
            {RedSquare}
            <rect x="20" width="16" height="16" fill="#0000ff" data-for="cold"/>
            """);
        Bake();

        Assert.Equal(SKColors.Red, PixelOf("hill@warm", 4, 4));
        // Column 24 lies in the second square, which spans 20 to 36.
        Assert.Equal(SKColors.Lime, PixelOf("hill@cold", 24, 4));
        Assert.Equal(0, PixelOf("hill@warm", 24, 4).Alpha);
        Assert.Equal(0, PixelOf("hill", 24, 4).Alpha);
    }

    [Fact]
    public void A_rig_part_has_the_bounds_of_all_its_variants_so_that_they_blend_in_register()
    {
        Write("palettes/fire.yaml", "\"#ff0000\": \"#ffff00\"");
        // The plain hip has no ink and the plain head lacks its upper half, so both need the
        // bounds of the fire variant.
        Draw("cub", """data-kind="rig" data-variants="fire" """, """
            <g id="hip" data-pivot="8 16"><circle cx="8" cy="8" r="12" fill="#ff0000" data-for="fire"/></g>
            <g id="head" data-pivot="8 16" data-parent="hip">
              <rect y="8" width="16" height="8" fill="#ff0000"/>
              <rect x="4" width="8" height="8" fill="#ff0000" data-for="fire"/>
            </g>
            """);
        Bake();

        foreach (var part in (string[])["cub/hip", "cub/head"])
        {
            var (plain, fire) = (Index.Pictures[part], Index.Pictures[part + "@fire"]);
            Assert.Equal((plain.Width, plain.Height, plain.PivotX, plain.PivotY), (fire.Width, fire.Height, fire.PivotX, fire.PivotY));
        }

        Assert.Equal("cub/hip", Index.Rigs["cub"][0].Picture);
        Assert.Equal(0, PixelOf("cub/head", 8, 4).Alpha);
        Assert.Equal(SKColors.Yellow, PixelOf("cub/head@fire", 8, 4));
    }

    [Fact]
    public void Pictures_never_overlap_and_a_repeating_one_fills_its_own_page()
    {
        Draw("water", """data-repeat="true" """, RedSquare);
        // Twelve boxes of about 420,000 pixels exceed the 4,194,304 of one 2048 page, which forces
        // a second.
        Draw("walls", """data-kind="sheet" """,
            string.Concat(Enumerable.Range(0, 12).Select(i => $"""<g id="w{i}" data-box="0 0 {700 + i} {600 - i}"/>""")));
        Bake();

        var index = Index;
        Assert.True(index.Pages[index.Pictures["water"].Page] is { Width: 64, Height: 64 });
        Assert.All(index.Pages, page => Assert.InRange(Math.Max(page.Width, page.Height), 1, 2048));
        // A picture intersects itself, so a single match means that no other overlaps it.
        Assert.All(index.Pictures.Values, one =>
            Assert.Single(index.Pictures.Values, other => one.Page == other.Page && Area(one).IntersectsWith(Area(other))));

        static SKRectI Area(Manifest.Picture picture) => SKRectI.Create(picture.X, picture.Y, picture.Width, picture.Height);
    }

    [Fact]
    public void Only_changed_folders_are_baked_again_and_deleted_ones_leave_no_pages()
    {
        Draw("a/one", "", RedSquare);
        Draw("b/two", "", RedSquare);
        // Bake returns the number of folders that it baked.
        Assert.Equal(2, Bake());
        Assert.Equal(0, Bake());

        Draw("b/two", "", RedSquare.Replace("ff0000", "0000ff", StringComparison.Ordinal));
        Assert.Equal(1, Bake());

        // Folder a is now empty: nothing is baked, but its page must go while that of b stays
        // readable.
        File.Delete(Path.Combine(_Folder, "art/a/one.svg"));
        Assert.Equal(0, Bake());
        Assert.Equal(SKColors.Blue, PixelOf("b/two", 4, 4));
        Assert.Single(Directory.GetFiles(Baked, "*.png"));
    }

    [Theory]
    [InlineData("<g id='a' id='b'/>", "id")]
    [InlineData("<g id='a' data-parent='torso'/>", "torso")]
    [InlineData("<g id='a' data-parent='a'/>", "loop")]
    [InlineData("<g id='a' data-pivot='1 up'/>", "data-pivot")]
    [InlineData("<g id='a'><use href='#paw'/></g>", "paw")]
    [InlineData("<circle r='4'/>", "circle")]
    [InlineData("<g id='a'><circle r='4' data-for='hot'/></g>", "hot")]
    [InlineData("<g id='a'><circle r='4' data-for=' '/></g>", "data-for")]
    public void A_fault_names_its_file_and_line(string body, string culprit)
    {
        // Draw puts the body on the second line of the file, hence the 2 in the expected message.
        Draw("cub", """data-kind="rig" """, body);

        var message = Assert.Throws<SourceException>(() => Bake()).Message;
        Assert.Contains("cub.svg(2)", message, StringComparison.Ordinal);
        Assert.Contains(culprit, message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_preview_of_a_missing_drawing_is_reported_as_a_fault_of_that_file()
    {
        var missing = Path.Combine(_Folder, "art", "nowhere.svg");

        var message = Assert.Throws<SourceException>(() => PictureBaker.Preview(missing, Path.Combine(_Folder, "nowhere.png"))).Message;
        Assert.StartsWith($"{missing}(1): error:", message, StringComparison.Ordinal);
    }

    private int Bake() => PictureBaker.Bake(Path.Combine(_Folder, "art"), Baked);

    private void Draw(string name, string attributes, string body) =>
        Write(name + ".svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 64 64' {attributes}>\n{body}\n</svg>");

    private void Write(string name, string text)
    {
        var file = Path.Combine(_Folder, "art", name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// Coordinates count from the picture's corner on its page, so negative ones reach the pixels
    /// around it.
    /// </summary>
    private SKColor PixelOf(string name, int x, int y)
    {
        var picture = Index.Pictures[name];
        using var codec = SKCodec.Create(Path.Combine(Baked, Index.Pages[picture.Page].File));
        // Unpremultiplied, because premultiplied alpha would lose the colour of a fully
        // transparent pixel.
        using var page = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        return page.GetPixel(picture.X + x, picture.Y + y);
    }
}

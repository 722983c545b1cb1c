/*
 * Turns the drawings of one folder into atlas page images and a manifest that says where each
 * sprite lies. The constructor fixes the file order, the page prefix and a stamp name hashed from
 * the sources, all before anything is rendered. Bake then renders each drawing in each of its
 * palettes, describes the rigs and packs the sprites by palette suffix, while Save writes each
 * page and enters it in the manifest.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tavren.Bake.Pictures;

/// <summary>The drawings of one folder. They share pages, and are baked again together when any of them changes.</summary>
internal sealed class ArtFolder
{
    private readonly string _Art;
    private readonly string _Palettes;
    private readonly string[] _Files;
    private readonly string _PagePrefix;

    public ArtFolder(string art, string folder, IEnumerable<string> files)
    {
        _Art = art;
        _Palettes = Path.Combine(art, "palettes");
        _Files = [.. files.Order(StringComparer.Ordinal)];
        Location = folder;
        // The art root itself gives "." and so the plain prefix "art"; a folder ui/icons gives
        // art.ui.icons.
        _PagePrefix = NameOf(folder) is var name and not "." ? "art." + name.Replace('/', '.') : "art";
        // HashSources reads _Art, _Palettes and _Files, so they must be set by now.
        StampName = $"{_PagePrefix}.{HashSources()}.stamp";
    }

    public string Location { get; }

    /// <summary>The file that keeps this folder's manifest. Its name holds a hash of the sources and of the baker itself.</summary>
    public string StampName { get; }

    /// <summary>Writes the folder's pages. Each variant gets pages of its own, so that a level loads only the colours it shows.</summary>
    public Manifest Bake(string baked)
    {
        // AsOrdered keeps the parallel results in file order, so the packing input and the
        // manifest order do not depend on which rendering ends first.
        var renderings = _Files
            .Select(file => new Drawing(file, NameOf(Path.ChangeExtension(file, null))))
            .SelectMany(drawing => drawing.LoadPalettes(_Palettes), (drawing, palette) => (Drawing: drawing, Palette: palette))
            .ToList()
            .AsParallel().AsOrdered()
            .Select(job => (job.Drawing, job.Palette, Sprites: job.Drawing.Render(job.Palette)))
            .ToList();

        var manifest = Manifest.Empty();
        foreach (var (drawing, palette, sprites) in renderings.Where(rendering => rendering.Drawing.IsRig))
            manifest.Rigs.Add(drawing.Name + palette.Suffix, drawing.DescribeRig(palette, sprites));

        foreach (var variant in renderings.GroupBy(rendering => rendering.Palette.Suffix, rendering => rendering.Sprites))
        {
            foreach (var (index, page) in AtlasPage.Pack(variant.SelectMany(sprites => sprites)).Index())
                Save(page, baked, $"{_PagePrefix}{variant.Key}.{index}.png", manifest);
        }

        return manifest;
    }

    private static void Save(AtlasPage page, string baked, string file, Manifest manifest)
    {
        foreach (var ((name, raster, pivot, pixelsPerUnit, _), at) in page.Placed)
        {
            // Pages.Count is the index this page will get, as the page is added only after its
            // pictures; adding it earlier would shift the index by one.
            manifest.Pictures.Add(name, new Manifest.Picture(
                manifest.Pages.Count, at.X, at.Y, raster.Width, raster.Height, pivot.X, pivot.Y, pixelsPerUnit, raster.IsOpaque));
        }

        var pixels = page.Compose();
        pixels.SavePng(Path.Combine(baked, file));
        manifest.Pages.Add(new Manifest.Page(file, pixels.Width, pixels.Height));
    }

    private string NameOf(string path) => Path.GetRelativePath(_Art, path).Replace(Path.DirectorySeparatorChar, '/');

    private string HashSources()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(typeof(ArtFolder).Module.ModuleVersionId.ToByteArray());
        var hasVariants = false;
        // The |= does not short-circuit, so each file is hashed even after a variant is found; ||
        // would leave later files out of the stamp.
        foreach (var file in _Files)
            hasVariants |= Append(file).Contains("data-variants", StringComparison.Ordinal);

        if (hasVariants && Directory.Exists(_Palettes))
        {
            foreach (var file in Directory.GetFiles(_Palettes).Order(StringComparer.Ordinal))
                Append(file);
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 8);

        string Append(string file)
        {
            var text = File.ReadAllText(file);
            // The NULs mark where name and text end, so moving characters from one to the other
            // changes the hash.
            hash.AppendData(Encoding.UTF8.GetBytes($"{NameOf(file)}\0{text}\0"));
            return text;
        }
    }
}

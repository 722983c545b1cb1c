/*
 * Reads a folder's pictures.json once, refuses it unless it is whole, and then answers lookups by
 * name from it. The constructor makes one TexturePage per page entry in the manifest's order, so
 * an entry's Page number indexes _Pages directly. FindPicture creates a texture at its first
 * request and keeps it; FindRig gets its parts' pictures the same way, so rigs and direct callers
 * share textures.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Tavren.Platform;

/// <summary>The baked atlases' table of contents.</summary>
internal sealed class PictureIndex
{
    /// <summary>Far beyond any atlas that the baker writes, and small enough that a page's bytes fit in one array.</summary>
    private const int MostPageSide = 8192;

    /// <summary>
    /// Stays empty when the folder has no index, so lookups then give null rather than an error.
    /// </summary>
    private readonly Manifest _Manifest = new([], [], []);
    private readonly TexturePage[] _Pages;
    /// <summary>
    /// Holds null for a name that the manifest lacks, so a miss is also remembered.
    /// </summary>
    private readonly ConcurrentDictionary<string, Texture?> _Pictures = new();
    private readonly List<TexturePage> _Opened = [];

    public PictureIndex(string folder)
    {
        var path = Path.Combine(folder, "pictures.json");
        if (File.Exists(path))
            _Manifest = ReadManifest(path);
        _Pages = [.. _Manifest.Pages.Select(page => new TexturePage(page.Width, page.Height, Path.Combine(folder, page.File)))];
    }

    /// <summary>The pages in the order in which a first picture was taken from each.</summary>
    public IReadOnlyList<TexturePage> OpenedPages => _Opened;

    /// <summary>
    /// Threads that ask for a new name together may each run Create, but GetOrAdd keeps one texture
    /// and returns it to them all.
    /// </summary>
    public Texture? FindPicture(string name) => _Pictures.GetOrAdd(name, static (name, index) => index.Create(name), this);

    public Rig? FindRig(string name)
    {
        if (_Manifest.Rigs.GetValueOrDefault(name) is not { } parts)
            return null;

        // Turns each parent's name into its index in the same array: if "body" is part 0, an arm
        // whose Parent is "body" gets 0. A null or unmatched parent gives -1, which hangs the part
        // on the root.
        return new Rig([.. parts.Select(part => new RigPart(
            part.Name,
            Array.FindIndex(parts, other => other.Name == part.Parent),
            part.Picture is null ? null : FindPicture(part.Picture),
            new Vector2(part.X, part.Y),
            part.Hidden))]);
    }

    /// <exception cref="ContentException">The index cannot be read, or is not whole.</exception>
    private static Manifest ReadManifest(string path)
    {
        Manifest? manifest;
        try
        {
            manifest = JsonSerializer.Deserialize(ContentFile.ReadAllBytes(path), PictureManifestJson.Default.Manifest);
        }
        catch (JsonException)
        {
            // Malformed JSON then ends in the same ContentException as an index that fails
            // IsWhole.
            manifest = null;
        }

        return manifest is not null && IsWhole(manifest) ? manifest : throw new ContentException(path, "the index of pictures is damaged or cut short");
    }

    /// <summary>Every list is there, each page is a file of this folder, and each picture lies on a page that holds it.</summary>
    private static bool IsWhole(Manifest manifest) =>
        manifest is { Pages: { } pages, Pictures: { } pictures, Rigs: { } rigs }
        && pages.All(page => page is { File: { } file, Width: > 0 and <= MostPageSide, Height: > 0 and <= MostPageSide }
                             && file.Length > 0 && Path.GetFileName(file) == file && file is not ("." or ".."))
        && pictures.Values.All(entry => entry is { Page: >= 0, X: >= 0, Y: >= 0, Width: > 0, Height: > 0 } && entry.Page < pages.Length
                                        && entry.X + entry.Width <= pages[entry.Page].Width && entry.Y + entry.Height <= pages[entry.Page].Height
                                        && float.IsFinite(entry.PivotX) && float.IsFinite(entry.PivotY)
                                        && float.IsFinite(entry.PixelsPerUnit) && entry.PixelsPerUnit > 0)
        && rigs.Values.All(parts => parts is not null && parts.All(part => part is { Name: not null } && float.IsFinite(part.X) && float.IsFinite(part.Y)));

    private Texture? Create(string name)
    {
        if (_Manifest.Pictures.GetValueOrDefault(name) is not { } entry)
            return null;

        // IsWhole has already checked that this number is within the pages.
        var page = _Pages[entry.Page];
        // Create can run on several threads, so the test and the add need one lock to list a page
        // only once.
        lock (_Opened)
        {
            if (!_Opened.Contains(page))
                _Opened.Add(page);
        }

        // In page pixels; Texture divides by the page's size, so X 512 on a page 2048 wide becomes
        // 0.25.
        var area = new Rect(entry.X, entry.Y, entry.Width, entry.Height);
        return new Texture(
            page, area, new Vector2(entry.PivotX, entry.PivotY), entry.PixelsPerUnit, entry.Opaque)
        { Name = name };
    }

    /// <summary>
    /// Deserializing can leave these null despite their types, hence the null tests in IsWhole.
    /// </summary>
    internal sealed record Manifest(PageEntry[] Pages, Dictionary<string, PictureEntry> Pictures, Dictionary<string, PartEntry[]> Rigs);

    internal sealed record PageEntry(string File, int Width, int Height);

    internal sealed record PictureEntry(
        int Page, int X, int Y, int Width, int Height, float PivotX, float PivotY, float PixelsPerUnit, bool Opaque);

    internal sealed record PartEntry(string Name, string? Parent, string? Picture, float X, float Y, bool Hidden);
}

/*
 * Packs sprites into texture pages and draws each page. Pack takes the sprites tallest first and
 * gives each to the first shared page with room, opening another when all refuse. Sprites that
 * repeat or are too large get an unpadded page of their own, listed after the shared ones. Compose
 * sizes the page from its shelves, so it needs at least one; StartWith sees to that by placing a
 * sprite at once.
 */
using SkiaSharp;

namespace Tavren.Bake.Pictures;

/// <summary>One texture's worth of sprites, packed on shelves and no larger than what it holds.</summary>
internal sealed class AtlasPage
{
    private const int MaxSize = 2048;
    private const int Padding = 2;

    private readonly List<(Sprite Sprite, SKPointI At)> _Placed = [];
    private readonly List<SKRectI> _Shelves = [];
    private readonly int _Padding;

    private AtlasPage(int padding) => _Padding = padding;

    public IReadOnlyList<(Sprite Sprite, SKPointI At)> Placed => _Placed;

    private int Height => _Shelves.Count > 0 ? _Shelves[^1].Bottom : 0;

    public static List<AtlasPage> Pack(IEnumerable<Sprite> sprites)
    {
        List<AtlasPage> shared = [], single = [];
        foreach (var sprite in sprites.OrderByDescending(sprite => sprite.Raster.Height))
        {
            // With padding on both sides a longest side of 2044 still fits a shared page, while
            // 2045 comes to 2049 and goes alone.
            if (sprite.Repeats || Math.Max(sprite.Raster.Width, sprite.Raster.Height) + 2 * Padding > MaxSize)
                single.Add(StartWith(sprite, padding: 0));
            else if (!shared.Any(page => page.TryPlace(sprite)))
                shared.Add(StartWith(sprite, Padding));
        }

        return [.. shared, .. single];
    }

    public Raster Compose()
    {
        var page = new Raster(_Shelves.Max(shelf => shelf.Right), Height);
        foreach (var (sprite, at) in _Placed)
            page.Paste(sprite.Raster, at, _Padding);
        return page;
    }

    private static AtlasPage StartWith(Sprite sprite, int padding)
    {
        var page = new AtlasPage(padding);
        page.PlaceOnNewShelf(sprite);
        return page;
    }

    // Sprites arrive tallest first, so every existing shelf is high enough.
    private bool TryPlace(Sprite sprite)
    {
        int shelf = _Shelves.FindIndex(shelf => shelf.Right + sprite.Raster.Width + 2 * _Padding <= MaxSize);
        if (shelf >= 0)
            Place(sprite, shelf);
        else if (Height + sprite.Raster.Height + 2 * _Padding <= MaxSize)
            PlaceOnNewShelf(sprite);
        else
            return false;
        return true;
    }

    private void PlaceOnNewShelf(Sprite sprite)
    {
        // Height is read before the shelf is added, so the new top is the old bottom. The shelf
        // starts with no width, and Place widens it.
        _Shelves.Add(SKRectI.Create(0, Height, 0, sprite.Raster.Height + 2 * _Padding));
        Place(sprite, _Shelves.Count - 1);
    }

    private void Place(Sprite sprite, int index)
    {
        var shelf = _Shelves[index];
        _Placed.Add((sprite, new SKPointI(shelf.Right + _Padding, shelf.Top + _Padding)));
        // The shelf is a copied struct and has to be written back. On an empty shelf with padding
        // 2, a sprite 10 wide lands at x 2 and moves Right to 14, so the next lands at 16.
        _Shelves[index] = shelf with { Right = shelf.Right + sprite.Raster.Width + 2 * _Padding };
    }
}

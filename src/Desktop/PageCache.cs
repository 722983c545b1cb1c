/*
 * Maps each texture page to an SDL texture and tracks its version, its last use and the total of
 * pixels held. The display calls BeginFrame once a picture, then Refresh for each list, and only
 * then looks textures up. Refresh uploads changed pages that hold pixels and returns those with a
 * draw list as source, which the display must draw itself.
 */
using SDL;
using static SDL.SDL3;

namespace Tavren.Desktop;

/// <summary>Keeps the pages in use on the graphics device, and lets go of those that a level has left behind.</summary>
internal sealed unsafe class PageCache(SDL_Renderer* renderer)
{
    /// <summary>Above this many pixels, the page that has been idle longest is dropped.</summary>
    private const long PixelBudget = 14_000_000;

    private readonly Dictionary<TexturePage, Entry> _Entries = [];
    private readonly List<TexturePage> _Stale = [];
    /// <summary>
    /// Sum of the areas of the pages in _Entries; it must change whenever they do.
    /// </summary>
    private long _Pixels;
    private long _Frame;

    public SDL_Texture* this[TexturePage page] => _Entries[page].Texture;

    public void BeginFrame()
    {
        _Frame++;
        var hasDropped = false;
        // In frame 10 a page last used in frame 8 may go, but one from frame 9 stays, even if the
        // budget remains exceeded.
        while (_Pixels > PixelBudget && _Entries.MinBy(entry => entry.Value.LastUsed) is var (page, oldest) && oldest.LastUsed < _Frame - 1)
        {
            SDL_DestroyTexture(oldest.Texture);
            _Entries.Remove(page);
            _Pixels -= page.Width * page.Height;
            hasDropped = true;
        }

        if (hasDropped)
            SystemHeap.GiveBack();
    }

    /// <summary>Uploads what is new or has changed.</summary>
    /// <returns>The render targets that must be drawn again.</returns>
    public TexturePage[] Refresh(DrawList list)
    {
        _Stale.Clear();
        foreach (var batch in list.Batches)
            Touch(batch.Page);
        foreach (var page in list.Upcoming)
            Touch(page);

        if (_Stale.Count == 0)
            return [];

        foreach (var page in _Stale.Where(page => page.Source is null))
            Upload(page);
        // A copy, because drawing these pages calls Refresh again, which clears _Stale.
        return [.. _Stale.Where(page => page.Source is not null)];
    }

    public void Clear()
    {
        foreach (var entry in _Entries.Values)
            SDL_DestroyTexture(entry.Texture);
        _Entries.Clear();
        _Pixels = 0;
    }

    private void Touch(TexturePage page)
    {
        // A new entry has no version yet, so it counts as changed.
        var entry = _Entries.GetValueOrDefault(page) ?? Create(page);
        entry.LastUsed = _Frame;
        if (entry.Version != page.Version)
            _Stale.Add(page);
        // Recorded at once, so a page used by several batches is listed only once.
        entry.Version = page.Version;
    }

    private void Upload(TexturePage page) => page.ReadBands((top, pixels) =>
    {
        // A band's height follows from its bytes: 8192 at 4096 a row are 2 rows.
        var band = new SDL_Rect { y = top, w = page.Width, h = pixels.Length / page.RowBytes };
        fixed (byte* start = pixels)
            SDL_UpdateTexture(this[page], &band, (nint)start, page.RowBytes);
    });

    private Entry Create(TexturePage page)
    {
        var access = page.Source is null ? SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC : SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET;
        _Pixels += page.Width * page.Height;
        return _Entries[page] =
            new Entry { Texture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, access, page.Width, page.Height) };
    }

    private sealed class Entry
    {
        public SDL_Texture* Texture;
        public int? Version;
        public long LastUsed;
    }
}

using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>
/// Glyphs, rasterised as they are first needed. When its page is full it starts afresh on a second one,
/// so that what the frame has already drawn stays whole.
/// </summary>
internal sealed class GlyphAtlas(Font font)
{
    private const int PageSize = 1024;
    private const int Gap = 2;

    private readonly Dictionary<(char Character, int Size, int Outline), Glyph> _Glyphs = [];
    private TexturePage _Page = new(PageSize, PageSize);
    private TexturePage _Spare = new(PageSize, PageSize);
    private int _X = Gap;
    private int _Y = Gap;
    private int _RowHeight;

    /// <summary>The size and the outline are in real pixels.</summary>
    public Glyph Find(char character, int size, int outline)
    {
        if (_Glyphs.TryGetValue((character, size, outline), out var glyph))
            return glyph;

        var shape = font.Rasterise(character, size);
        glyph = Store(outline > 0 && shape.Width > 0 ? shape.Widen(outline) : shape);
        return _Glyphs[(character, size, outline)] = glyph;
    }

    /// <summary>Clear white, so that filtering brings no dark fringe to a glyph's edge.</summary>
    private static void Wipe(byte[] pixels) =>
        MemoryMarshal.Cast<byte, int>(pixels.AsSpan()).Fill(BitConverter.ToInt32([byte.MaxValue, byte.MaxValue, byte.MaxValue, 0]));

    private Glyph Store(Coverage shape)
    {
        MakeRoom(shape.Width, shape.Height);
        var pixels = _Page.Pixels;
        if (_Glyphs.Count == 0)
            Wipe(pixels);

        for (var y = 0; y < shape.Height; y++)
        {
            for (var x = 0; x < shape.Width; x++)
                pixels[4 * ((_Y + y) * PageSize + _X + x) + 3] = shape.Values[y * shape.Width + x];
        }

        var size = new Vector2(shape.Width, shape.Height);
        var glyph =
            new Glyph(_Page, new Rect(new Vector2(_X, _Y) / PageSize, size / PageSize), new Rect(new Vector2(shape.Left, shape.Top), size));
        (_X, _RowHeight) = (_X + shape.Width + Gap, Math.Max(_RowHeight, shape.Height));
        _Page.Version++;
        return glyph;
    }

    private void MakeRoom(int width, int height)
    {
        if (_X + width + Gap > PageSize)
            (_X, _Y, _RowHeight) = (Gap, _Y + _RowHeight + Gap, 0);
        if (_Y + height + Gap <= PageSize)
            return;

        (_Page, _Spare, _X, _Y, _RowHeight) = (_Spare, _Page, Gap, Gap, 0);
        _Glyphs.Clear();
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Tavren.Bake.Pictures;

/// <summary>A block of straight-alpha pixels, rows from the top.</summary>
internal sealed class Raster(int width, int height)
{
    private const int FastCompression = 2;

    private readonly SKColor[] _Pixels = new SKColor[width * height];

    public int Width => width;

    public int Height => height;

    public bool IsOpaque => Array.TrueForAll(_Pixels, pixel => pixel.Alpha == byte.MaxValue);

    private SKImageInfo Layout => new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    private Span<SKColor> Row(int y) => _Pixels.AsSpan(y * width, width);

    public static Raster Render(string svg, int width, int height)
    {
        var raster = new Raster(width, height);
        using var document = new SKSvg();
        using var surface = SKSurface.Create(raster.Layout.WithAlphaType(SKAlphaType.Premul));
        if (document.FromSvg(svg) is { } picture)
            surface.Canvas.DrawPicture(picture);

        using var straight = new SKBitmap(raster.Layout);
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        MemoryMarshal.Cast<byte, SKColor>(straight.GetPixelSpan()).CopyTo(raster._Pixels);
        return raster;
    }

    /// <summary>The smallest rectangle round everything that is not transparent; null for a blank raster.</summary>
    public SKRectI? FindInk()
    {
        int left = width, top = height, right = 0, bottom = 0;
        for (var y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<SKColor, uint>(Row(y));
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }

        return bottom > 0 ? new SKRectI(left, top, right, bottom) : null;
    }

    /// <summary>Copies an area; whatever of it lies outside this raster is transparent.</summary>
    public Raster Crop(SKRectI area)
    {
        var cropped = new Raster(area.Width, area.Height);
        var shared = SKRectI.Intersect(area, SKRectI.Create(width, height));
        for (var y = shared.Top; y < shared.Bottom; y++)
            Row(y).Slice(shared.Left, shared.Width).CopyTo(cropped.Row(y - area.Top)[(shared.Left - area.Left)..]);
        return cropped;
    }

    /// <summary>Gives transparent pixels the colour of the ink beside them, or linear filtering would draw a dark fringe.</summary>
    public void Bleed()
    {
        for (var y = 0; y < height; y++)
        {
            var row = Row(y);
            for (var x = 0; x < width; x++)
            {
                if (row[x].Alpha == 0)
                    row[x] = StrongestNeighbour(x, y).WithAlpha(0);
            }
        }
    }

    /// <summary>Copies a raster in and repeats its edge pixels outwards, so that filtering at its border never reads a neighbour.</summary>
    public void Paste(Raster source, SKPointI at, int extrusion)
    {
        for (var y = -extrusion; y < source.Height + extrusion; y++)
        {
            var from = source.Row(Math.Clamp(y, 0, source.Height - 1));
            var to = Row(at.Y + y);
            to.Slice(at.X - extrusion, extrusion).Fill(from[0]);
            from.CopyTo(to[at.X..]);
            to.Slice(at.X + source.Width, extrusion).Fill(from[^1]);
        }
    }

    /// <summary>The rows are left unfiltered, which the engine relies on to read an atlas quickly.</summary>
    public void SavePng(string file)
    {
        using var bitmap = new SKBitmap(Layout);
        MemoryMarshal.AsBytes(_Pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        using var pixels = bitmap.PeekPixels();
        using var stream = File.Create(file);
        if (!pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, FastCompression)))
            throw new IOException($"Could not write {file}.");
    }

    private SKColor StrongestNeighbour(int x, int y)
    {
        SKColor strongest = default;
        for (var row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, height - 1); row++)
        {
            for (var column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, width - 1); column++)
            {
                var pixel = _Pixels[row * width + column];
                if (pixel.Alpha > strongest.Alpha)
                    strongest = pixel;
            }
        }

        return strongest;
    }
}

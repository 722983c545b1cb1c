using System.Buffers;

namespace Tavren.Platform;

/// <summary>A sheet of pixels that a host uploads as one: an atlas on disk, pixels in memory, or the result of a draw list.</summary>
public sealed class TexturePage
{
    private const int BandRows = 64;

    private readonly string? _File;
    private byte[]? _Pixels;

    internal TexturePage(int width, int height, byte[]? pixels = null) => (Width, Height, _Pixels) = (width, height, pixels);

    internal TexturePage(int width, int height, string file)
        : this(width, height) => _File = file;

    public int Width { get; }

    public int Height { get; }

    public int RowBytes => Width * 4;

    /// <summary>Grows whenever the pixels change.</summary>
    public int Version { get; internal set; }

    /// <summary>What is drawn to make this page, when it is a render target.</summary>
    public DrawList? Source { get; internal init; }

    /// <summary>The pixels in memory, for their owner to alter.</summary>
    internal byte[] Pixels => _Pixels ??= _File is null ? new byte[Height * RowBytes] : ReadPixels();

    /// <summary>
    /// Straight-alpha RGBA, top row first. An atlas is decoded anew on each call, so that only its host keeps it in memory.
    /// </summary>
    public byte[] ReadPixels()
    {
        if (Source is not null)
            return new SoftwareRenderer().Render(Source);
        if (_File is null || _Pixels is not null)
            return Pixels;

        using var atlas = new AtlasFile(_File, Width, Height);
        var pixels = new byte[Height * RowBytes];
        atlas.ReadRows(pixels, RowBytes);
        return pixels;
    }

    /// <summary>Hands over the same pixels a band of rows at a time, each with the number of its top row, and leaves no garbage.</summary>
    public void ReadBands(Action<int, ReadOnlySpan<byte>> take)
    {
        if (_File is null || _Pixels is not null)
        {
            take(0, ReadPixels());
            return;
        }

        using var atlas = new AtlasFile(_File, Width, Height);
        using var buffer = MemoryPool<byte>.Shared.Rent(BandRows * RowBytes);
        for (var top = 0; top < Height; top += BandRows)
        {
            var band = buffer.Memory.Span[..(Math.Min(BandRows, Height - top) * RowBytes)];
            atlas.ReadRows(band, RowBytes);
            take(top, band);
        }
    }
}

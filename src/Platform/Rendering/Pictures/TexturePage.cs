using StbImageSharp;

namespace Tavren.Platform;

/// <summary>A sheet of pixels that a host uploads as one: an atlas on disk, pixels in memory, or the result of a draw list.</summary>
public sealed class TexturePage
{
    private readonly string? _File;
    private byte[]? _Pixels;

    internal TexturePage(int width, int height, byte[]? pixels = null) => (Width, Height, _Pixels) = (width, height, pixels);

    internal TexturePage(int width, int height, string file)
        : this(width, height) => _File = file;

    public int Width { get; }

    public int Height { get; }

    /// <summary>Grows whenever the pixels change.</summary>
    public int Version { get; internal set; }

    /// <summary>What is drawn to make this page, when it is a render target.</summary>
    public DrawList? Source { get; internal init; }

    /// <summary>The pixels in memory, for their owner to alter.</summary>
    internal byte[] Pixels => _Pixels ??= _File is null ? new byte[Width * Height * 4] : ReadPixels();

    /// <summary>Straight-alpha RGBA, top row first. An atlas is decoded anew on each call, so that only its host keeps it in memory.</summary>
    public byte[] ReadPixels()
    {
        if (Source is not null)
            return new SoftwareRenderer().Render(Source);
        if (_File is null || _Pixels is not null)
            return Pixels;

        using var file = new BufferedStream(File.OpenRead(_File));
        return ImageResult.FromStream(file, ColorComponents.RedGreenBlueAlpha).Data;
    }
}

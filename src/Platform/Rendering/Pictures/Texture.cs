using StbImageSharp;
using StbImageWriteSharp;

namespace Tavren.Platform;

/// <summary>A picture: a rectangle of a page, with a pivot and a size in the world. Its own coordinates run upward.</summary>
public class Texture : Asset, ILoadable<Texture>
{
    private const int DefaultPixelsPerUnit = 96;
    private const long MostDecodedPixels = 4096 * 4096;

    /// <summary>A clear picture to be filled by <see cref="SetPixel"/>.</summary>
    public Texture(int width, int height)
        : this(new TexturePage(width, height))
    {
    }

    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="pixels">Straight-alpha RGBA, top row first.</param>
    public Texture(int width, int height, byte[] pixels)
        : this(new TexturePage(width, height, pixels))
    {
    }

    internal Texture(TexturePage page)
        : this(
            page, new Rect(0, 0, page.Width, page.Height), new Vector2(page.Width, page.Height) / 2, DefaultPixelsPerUnit, isOpaque: false)
    {
    }

    internal Texture(TexturePage page, Rect area, Vector2 pivot, float pixelsPerUnit, bool isOpaque)
    {
        (Page, Width, Height, PixelsPerUnit, IsOpaque) = (page, (int)area.Width, (int)area.Height, pixelsPerUnit, isOpaque);
        Uv = new Rect(area.X / page.Width, area.Y / page.Height, area.Width / page.Width, area.Height / page.Height);
        Area = new Rect(new Vector2(-pivot.X, pivot.Y - area.Height) / pixelsPerUnit, area.Size / pixelsPerUnit);
    }

    /// <summary>One white pixel, for plain fills.</summary>
    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public TexturePage Page { get; }

    public int Width { get; }

    public int Height { get; }

    public float PixelsPerUnit { get; }

    /// <summary>What the picture covers around its pivot, in world units.</summary>
    public Rect Area { get; }

    internal bool IsOpaque { get; }

    /// <summary>Its place on the page in fractions of the page, y down.</summary>
    internal Rect Uv { get; }

    public static Texture? Load(ContentLibrary content, string name) => content.Folder.Pictures.FindPicture(name);

    /// <summary>
    /// Reads a PNG or JPEG file's bytes; null when they are damaged, cut short or absurdly large. The work is bounded by the size of
    /// the bytes, so that no file, however made, keeps the caller waiting.
    /// </summary>
    public static Texture? Decode(byte[] bytes)
    {
        if (PictureCheck.SizeOf(bytes) is not var (width, height) || (long)width * height > MostDecodedPixels)
            return null;

        try
        {
            var image = ImageResult.FromStream(new PictureStream(bytes), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return image.Width == width && image.Height == height ? new Texture(width, height, image.Data) : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The decoder says that a file is damaged in many ways, and a damaged file is all that any of them means.
            return null;
        }
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Page.Pixels.AsSpan(OffsetOf(x, y), 4);
        return new Color(pixel[0], pixel[1], pixel[2], pixel[3]) * (1f / 255);
    }

    public void SetPixel(int x, int y, Color color)
    {
        SoftwareRenderer.Store(color.ToVector(), Page.Pixels.AsSpan(OffsetOf(x, y), 4));
        Page.Version++;
    }

    /// <summary>The picture's own pixels: straight-alpha RGBA, top row first.</summary>
    public byte[] ReadPixels()
    {
        var page = Page.ReadPixels();
        var pixels = new byte[Width * Height * 4];
        for (var row = 0; row < Height; row++)
            page.AsSpan(OffsetOf(0, Height - 1 - row), Width * 4).CopyTo(pixels.AsSpan(row * Width * 4));
        return pixels;
    }

    /// <summary>Without <paramref name="withAlpha"/>, the file holds red, green and blue only.</summary>
    public byte[] EncodePng(bool withAlpha = true)
    {
        using var stream = new MemoryStream();
        var (pixels, components) = withAlpha
            ? (ReadPixels(), StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha)
            : (WithoutAlpha(ReadPixels()), StbImageWriteSharp.ColorComponents.RedGreenBlue);
        new ImageWriter().WritePng(pixels, Width, Height, components, stream);
        return stream.ToArray();
    }

    public byte[] EncodeJpeg(int quality = 75)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WriteJpg(ReadPixels(), Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream, quality);
        return stream.ToArray();
    }

    private static byte[] WithoutAlpha(byte[] rgba)
    {
        var rgb = new byte[rgba.Length / 4 * 3];
        for (var pixel = 0; pixel < rgba.Length / 4; pixel++)
            rgba.AsSpan(pixel * 4, 3).CopyTo(rgb.AsSpan(pixel * 3));
        return rgb;
    }

    /// <summary>From a fraction of the picture, y up, to a fraction of its page, y down.</summary>
    internal Vector2 ToPage(Vector2 uv) => new(Uv.X + uv.X * Uv.Width, Uv.YMax - uv.Y * Uv.Height);

    private int OffsetOf(int x, int y) =>
        4 * (((int)MathF.Round(Uv.YMax * Page.Height) - 1 - y) * Page.Width + (int)MathF.Round(Uv.X * Page.Width) + x);
}

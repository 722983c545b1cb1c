using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>Collects what is drawn over the cameras' picture, in GUI pixels, as layers that are put in order at the end.</summary>
internal sealed partial class ScreenPainter
{
    /// <summary>A quadrilateral that is cut by four edges has at most this many corners.</summary>
    private const int MostCorners = 8;

    /// <summary>A picture that is baked at this density shows one of its pixels to a GUI pixel.</summary>
    private const float PixelsPerUnit = 96;

    private readonly List<Vertex> _Corners = [];
    private readonly List<Polygon> _Polygons = [];
    private readonly List<Layer> _Layers = [];
    private int _LayerStart;
    private float _Density = 1;

    /// <summary>From the coordinates of the drawing calls to the screen.</summary>
    public Matrix3x2 ToScreen { get; set; } = Matrix3x2.Identity;

    /// <summary>The part of the screen that may be drawn on.</summary>
    public Rect Clip { get; set; }

    private static ReadOnlySpan<int> FanIndices => [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 7];

    /// <summary>The size at which a picture is meant to be shown, whatever density it was baked at.</summary>
    public static Vector2 NaturalSize(Texture picture) => picture.Area.Size * PixelsPerUnit;

    public void Begin(DrawList list) =>
        (_Density, ToScreen, Clip) = (list.PixelDensity, Matrix3x2.Identity, new Rect(Vector2.Zero, list.Size));

    /// <summary>Closes what has been drawn since the last layer. Layers of lower depth, then later ones, lie on top.</summary>
    public void EndLayer(int depth)
    {
        if (_Polygons.Count > _LayerStart)
            _Layers.Add(new Layer(depth, _LayerStart, _Polygons.Count));
        _LayerStart = _Polygons.Count;
    }

    public void Flush(DrawList list)
    {
        _Layers.Sort(static (a, b) => (b.Depth, a.First).CompareTo((a.Depth, b.First)));
        foreach (var layer in _Layers)
        {
            foreach (var (page, blend, first, count) in CollectionsMarshal.AsSpan(_Polygons)[layer.First..layer.End])
                list.Add(page, blend, FanIndices[..(3 * (count - 2))], CollectionsMarshal.AsSpan(_Corners).Slice(first, count));
        }

        _Corners.Clear();
        _Polygons.Clear();
        _Layers.Clear();
        _LayerStart = 0;
    }

    /// <summary>Stretches a part of a picture, in fractions with y up, over a rectangle.</summary>
    public void Picture(Texture picture, Rect area, Rect part, Color color, Blend blend = Blend.Alpha)
    {
        if (color.A >= 1 && picture.IsOpaque)
            blend = Blend.Opaque;

        var topLeft = picture.ToPage(new Vector2(part.X, part.YMax));
        Quad(picture.Page, area, new Rect(topLeft, part.Size * picture.Uv.Size), color, blend);
    }

    /// <param name="picture">What to draw.</param>
    /// <param name="area">Where.</param>
    /// <param name="mode">How it fills the rectangle.</param>
    /// <param name="aspect">Its width over its height; 0 for its own.</param>
    /// <param name="color">Its tint.</param>
    /// <param name="blend">How it combines with what is there.</param>
    public void Picture(Texture picture, Rect area, ScaleMode mode, float aspect, Color color, Blend blend = Blend.Alpha)
    {
        var excess = (aspect > 0 ? aspect : (float)picture.Width / picture.Height) * area.Height / area.Width;
        var share = excess > 1 ? new Vector2(1, 1 / excess) : new Vector2(excess, 1);
        var part = mode == ScaleMode.ScaleAndCrop ? Middle(Rect.Unit, new Vector2(share.Y, share.X)) : Rect.Unit;
        if (!area.IsEmpty)
            Picture(picture, mode == ScaleMode.ScaleToFit ? Middle(area, share) : area, part, color, blend);
    }

    /// <summary>Stretches a picture's middle and keeps its rim, which shrinks only where the rectangle is too small for it.</summary>
    public void Sliced(Texture picture, Rect area, Insets border, Color color)
    {
        if (area.IsEmpty)
            return;

        var size = NaturalSize(picture);
        var scale = MathF.Min(1, MathF.Min(area.Width / (border.Left + border.Right), area.Height / (border.Top + border.Bottom)));
        ReadOnlySpan<float> x = [area.X, area.X + border.Left * scale, area.XMax - border.Right * scale, area.XMax];
        ReadOnlySpan<float> y = [area.Y, area.Y + border.Top * scale, area.YMax - border.Bottom * scale, area.YMax];
        ReadOnlySpan<float> u = [0, border.Left / size.X, 1 - border.Right / size.X, 1];
        ReadOnlySpan<float> v = [1, 1 - border.Top / size.Y, border.Bottom / size.Y, 0];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Rect.FromEdges(x[column], y[row], x[column + 1], y[row + 1]);
                Picture(picture, cell, Rect.FromEdges(u[column], v[row + 1], u[column + 1], v[row]), color);
            }
        }
    }

    private static Rect Middle(Rect area, Vector2 share) => Rect.Around(area.Center, area.Size * share);

    /// <summary>Keeps the corners that lie at least <paramref name="limit"/> along <paramref name="normal"/>.</summary>
    private static int Cut(Span<Vertex> corners, int count, Vector2 normal, float limit)
    {
        Span<Vertex> kept = stackalloc Vertex[MostCorners];
        var length = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var (fromSide, toSide) = (Vector2.Dot(from.Position, normal) - limit, Vector2.Dot(to.Position, normal) - limit);
            if (fromSide >= 0)
                kept[length++] = from;
            if (fromSide * toSide < 0 && fromSide / (fromSide - toSide) is var share)
            {
                kept[length++] =
                    new Vertex(Vector2.Lerp(from.Position, to.Position, share), from.Color, Vector2.Lerp(from.Uv, to.Uv, share));
            }
        }

        kept[..length].CopyTo(corners);
        return length;
    }

    private void Quad(TexturePage page, Rect area, Rect uv, Color color, Blend blend)
    {
        if (area.IsEmpty || color.A <= 0)
            return;

        Span<Vertex> corners = stackalloc Vertex[MostCorners];
        corners[0] = Corner(area.X, area.Y, color, uv.X, uv.Y);
        corners[1] = Corner(area.XMax, area.Y, color, uv.XMax, uv.Y);
        corners[2] = Corner(area.XMax, area.YMax, color, uv.XMax, uv.YMax);
        corners[3] = Corner(area.X, area.YMax, color, uv.X, uv.YMax);

        var count = Cut(corners, 4, Vector2.UnitX, Clip.X);
        count = Cut(corners, count, -Vector2.UnitX, -Clip.XMax);
        count = Cut(corners, count, Vector2.UnitY, Clip.Y);
        count = Cut(corners, count, -Vector2.UnitY, -Clip.YMax);
        if (count < 3)
            return;

        _Polygons.Add(new Polygon(page, blend, _Corners.Count, count));
        _Corners.AddRange(corners[..count]);
    }

    private Vertex Corner(float x, float y, Color color, float u, float v) =>
        new(Vector2.Transform(new Vector2(x, y), ToScreen), color, new Vector2(u, v));

    private readonly record struct Polygon(TexturePage Page, Blend Blend, int FirstCorner, int CornerCount);

    private readonly record struct Layer(int Depth, int First, int End);
}

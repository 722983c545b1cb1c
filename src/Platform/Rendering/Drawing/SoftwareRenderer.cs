/*
 * Rasterises a DrawList on the processor into an array of four bytes a pixel. Render sizes and
 * clears the target, then takes the batches in list order, since later triangles paint over
 * earlier ones with no depth test. Fill finds the pixels whose centres a triangle covers, Sampler
 * reads the page there, and Paint blends the result in. Fill and Paint work on the target and size
 * that Render set, so one instance can draw just one list at a time.
 */
namespace Tavren.Platform;

/// <summary>Draws a draw list with no graphics device: for reading pictures back, and for hosts without a window.</summary>
public sealed class SoftwareRenderer
{
    /// <summary>Corners are snapped to this fraction of a pixel, so that triangles which share an edge agree on it exactly.</summary>
    private const int Subpixels = 256;

    private readonly Dictionary<TexturePage, (int Version, byte[] Pixels)> _Pages = [];
    private byte[] _Target = [];
    private int _Width;
    private int _Height;

    /// <summary>The list's picture at its own pixel density.</summary>
    public Texture Capture(DrawList list)
    {
        var pixels = Render(list);
        return new Texture(_Width, _Height, pixels);
    }

    internal static void Store(Vector4 color, Span<byte> pixel)
    {
        // The cast drops the fraction, so the added half rounds to the nearest byte: 0.5 becomes
        // 127.5, then 128. The clamp keeps additive sums above 1 within a byte.
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    internal byte[] Render(DrawList list)
    {
        (_Width, _Height) = ((int)MathF.Round(list.Size.X * list.PixelDensity), (int)MathF.Round(list.Size.Y * list.PixelDensity));
        // A fresh array for each call, so that a later call does not paint over pixels already
        // handed out.
        _Target = new byte[_Width * _Height * 4];
        for (var offset = 0; offset < _Target.Length; offset += 4)
            Store((list.Background with { A = 1 }).ToVector(), _Target.AsSpan(offset));

        foreach (var batch in list.Batches)
        {
            var source = new Sampler(PixelsOf(batch.Page), batch.Page.Width, batch.Page.Height);
            var vertices = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
            var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (var i = 0; i < indices.Length; i += 3)
                Fill(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], list.PixelDensity, source, batch.Blend);
        }

        return _Target;
    }

    private static Vector4 Load(ReadOnlySpan<byte> pixel) => new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255;

    private byte[] PixelsOf(TexturePage page)
    {
        // Pixels are kept between calls and read again once the page's version differs from the
        // stored one.
        if (!_Pages.TryGetValue(page, out var known) || known.Version != page.Version)
            _Pages[page] = known = (page.Version, page.ReadPixels());
        return known.Pixels;
    }

    private void Fill(Vertex a, Vertex b, Vertex c, float density, Sampler source, Blend blend)
    {
        var (p, q, r) = (Point.Of(a, density), Point.Of(b, density), Point.Of(c, density));
        // Reverses a triangle wound the other way, colours and coordinates included, because
        // Covers takes the positive side of an edge as inside.
        if (p.Side(q, r) < 0)
            (q, r, b, c) = (r, q, c, b);

        var area = p.Side(q, r);
        var (left, right) = Span(p.X, q.X, r.X, _Width);
        var (top, bottom) = Span(p.Y, q.Y, r.Y, _Height);
        // A triangle without area draws nothing, which also keeps the division by area from
        // meeting zero.
        for (var y = top; y < bottom && area > 0; y++)
        {
            for (var x = left; x < right; x++)
            {
                var center = new Point(x * Subpixels + Subpixels / 2, y * Subpixels + Subpixels / 2);
                if (!q.Covers(r, center) || !r.Covers(p, center) || !p.Covers(q, center))
                    continue;

                // A corner's weight is 1 at that corner and 0 along the edge opposite, and the
                // three add up to 1.
                var weights = new Vector3(q.Side(r, center), r.Side(p, center), p.Side(q, center)) / area;
                var tint = a.Color.ToVector() * weights.X + b.Color.ToVector() * weights.Y + c.Color.ToVector() * weights.Z;
                Paint(x, y, source.Sample(a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z) * Vector4.Min(tint, Vector4.One), blend);
            }
        }
    }

    /// <summary>
    /// The end is exclusive: corners at 300, 700 and 1000 give 300 / 256 = 1 and 1000 / 256 + 1 =
    /// 4, so pixels 1 to 3.
    /// </summary>
    private static (int First, int End) Span(long a, long b, long c, int limit) =>
        ((int)Math.Clamp(Math.Min(a, Math.Min(b, c)) / Subpixels, 0, limit),
            (int)Math.Clamp(Math.Max(a, Math.Max(b, c)) / Subpixels + 1, 0, limit));

    private void Paint(int x, int y, Vector4 color, Blend blend)
    {
        var pixel = _Target.AsSpan(4 * (y * _Width + x), 4);
        var result = blend switch
        {
            Blend.Alpha => Vector4.Lerp(Load(pixel), color, color.W),
            Blend.Additive => Load(pixel) + color * color.W,
            _ => color,
        };
        // Keeps the target opaque, as the clearing left it, whatever alpha was blended in.
        Store(result with { W = 1 }, pixel);
    }

    /// <summary>
    /// Long matters for Side: 1920 pixels are 491520 subpixels, and the product of two such lengths
    /// overflows an int.
    /// </summary>
    private readonly record struct Point(long X, long Y)
    {
        public static Point Of(Vertex vertex, float density) =>
            new((long)MathF.Round(vertex.Position.X * density * Subpixels), (long)MathF.Round(vertex.Position.Y * density * Subpixels));

        /// <summary>Twice the signed area of the triangle that the edge from here to <paramref name="to"/> makes with the point.</summary>
        public long Side(Point to, Point point) => (to.X - X) * (point.Y - Y) - (to.Y - Y) * (point.X - X);

        /// <summary>A point exactly on the edge goes to just one of the two triangles that share it.</summary>
        public bool Covers(Point to, Point point) =>
            Side(to, point) is var side && (side > 0 || (side == 0 && (to.Y < Y || (to.Y == Y && to.X > X))));
    }

    private readonly record struct Sampler(byte[] Pixels, int Width, int Height)
    {
        public Vector4 Sample(Vector2 uv)
        {
            // Texel centres lie at halves: in a page 4 wide, u = 0.5 gives 1.5, an even mix of
            // texels 1 and 2. At u = 0 it gives -0.5, where At repeats the edge texel.
            var place = uv * new Vector2(Width, Height) - new Vector2(0.5f);
            var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
            var upper = Vector4.Lerp(At(x, y), At(x + 1, y), place.X - x);
            var lower = Vector4.Lerp(At(x, y + 1), At(x + 1, y + 1), place.X - x);
            return Vector4.Lerp(upper, lower, place.Y - y);
        }

        private Vector4 At(int x, int y) =>
            Load(Pixels.AsSpan(4 * (Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)), 4));
    }
}

using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>One picture as textured triangles in painting order, for a host to draw.</summary>
public sealed class DrawList
{
    /// <summary>A smaller opaque picture gains less from unblended drawing than it loses by breaking a batch.</summary>
    private const int LargePicture = 256;

    private readonly List<Vertex> _Vertices = [];
    private readonly List<int> _Indices = [];
    private readonly List<DrawBatch> _Batches = [];
    private readonly List<TexturePage> _Upcoming = [];

    /// <summary>The screen that the vertices refer to.</summary>
    public Vector2 Size { get; private set; } = new(Screen.DefaultWidth, Screen.DefaultHeight);

    public Color Background { get; set; } = Color.Black;

    /// <summary>The host's real pixels to one of the screen's, so that text can be made sharp for them.</summary>
    public float PixelDensity { get; set; } = 1;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_Vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_Indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_Batches);

    /// <summary>Atlas pages that nothing draws yet, but a scene soon will: a host uploads them while it shows this picture.</summary>
    public ReadOnlySpan<TexturePage> Upcoming => CollectionsMarshal.AsSpan(_Upcoming);

    /// <summary>Two triangles over four corners that go round a quadrilateral.</summary>
    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    public void Reset(Vector2 size)
    {
        (Size, Background) = (size, Color.Black);
        _Vertices.Clear();
        _Indices.Clear();
        _Batches.Clear();
        _Upcoming.Clear();
    }

    internal void Expect(IEnumerable<TexturePage> pages) => _Upcoming.AddRange(pages);

    /// <summary>Draws a whole picture over a rectangle.</summary>
    public void Add(Texture picture, Rect area, Color color, Blend blend = Blend.Alpha) =>
        Add(picture, area, picture.Uv, Matrix3x2.Identity, color, blend);

    /// <summary>Draws the part <paramref name="uv"/> of a picture's page over a rectangle, corner of least x and y to the same.</summary>
    internal void Add(Texture picture, Rect area, Rect uv, in Matrix3x2 toScreen, Color color, Blend blend)
    {
        if (blend == Blend.Alpha && color.A >= 1 && picture is { IsOpaque: true, Height: >= LargePicture })
            blend = Blend.Opaque;

        Add(picture.Page, blend, QuadIndices,
        [
            new Vertex(Vector2.Transform(area.Position, toScreen), color, uv.Position),
            new Vertex(Vector2.Transform(new Vector2(area.XMax, area.Y), toScreen), color, new Vector2(uv.XMax, uv.Y)),
            new Vertex(Vector2.Transform(new Vector2(area.XMax, area.YMax), toScreen), color, new Vector2(uv.XMax, uv.YMax)),
            new Vertex(Vector2.Transform(new Vector2(area.X, area.YMax), toScreen), color, new Vector2(uv.X, uv.YMax)),
        ]);
    }

    internal void Add(TexturePage page, Blend blend, ReadOnlySpan<int> indices, ReadOnlySpan<Vertex> vertices)
    {
        if (_Batches.Count == 0 || _Batches[^1].Page != page || _Batches[^1].Blend != blend)
            _Batches.Add(new DrawBatch(page, blend, _Vertices.Count, 0, _Indices.Count, 0));

        ref var batch = ref CollectionsMarshal.AsSpan(_Batches)[^1];
        foreach (var index in indices)
            _Indices.Add(batch.VertexCount + index);
        _Vertices.AddRange(vertices);
        batch.VertexCount += vertices.Length;
        batch.IndexCount += indices.Length;
    }
}

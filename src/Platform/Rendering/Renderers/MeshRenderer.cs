/*
 * Projects every vertex once into a reused buffer, then builds triangles from it by index, so
 * vertices shared between triangles are not projected again. Bounds come from the same vertices in
 * world space.
 */
namespace Tavren.Platform;

/// <summary>Draws a mesh with its material's texture.</summary>
public sealed class MeshRenderer : Renderer
{
    private Vertex[] _Projected = [];

    [Authored]
    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    internal override void Draw(Painter painter)
    {
        if (Mesh is not { Vertices: var vertices, Uvs: var uvs, Triangles: var triangles })
            return;

        // Reallocated only when the vertex count changes; the loop below overwrites every entry.
        if (_Projected.Length != vertices.Length)
            _Projected = new Vertex[vertices.Length];

        var tint = Tint;
        for (var i = 0; i < vertices.Length; i++)
            _Projected[i] = ToVertex(painter, Transform.TransformPoint(vertices[i]), i < uvs.Length ? uvs[i] : Vector2.Zero, tint);

        var (texture, width) = (SharedMaterial?.Texture ?? Texture.White, painter.View.Size.X);
        // One or two leftover indices are ignored: 7 indices give 2 triangles.
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (_Projected[triangles[i]], _Projected[triangles[i + 1]], _Projected[triangles[i + 2]]);
            var xs = new Vector3(a.Position.X, b.Position.X, c.Position.X);
            // Skips a triangle only when all three corners lie past the same side of the view; xs
            // of -5, -1 and 3 still draw.
            if (!Vector3.LessThanAll(xs, Vector3.Zero) && !Vector3.GreaterThanAll(xs, new Vector3(width)))
                painter.TiledTriangle(texture, Blend, a, b, c);
        }
    }

    private protected override Bounds MeasureBounds()
    {
        var vertices = Mesh?.Vertices ?? [];
        // Starts at the first vertex so that the object's origin does not stretch the box; an
        // empty mesh gives a point at that origin.
        var bounds = new Bounds(Transform.TransformPoint(vertices.FirstOrDefault()), Vector3.Zero);
        foreach (var vertex in vertices)
            bounds = bounds.Union(new Bounds(Transform.TransformPoint(vertex), Vector3.Zero));
        return bounds;
    }
}

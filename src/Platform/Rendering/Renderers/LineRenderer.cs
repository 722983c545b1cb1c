/*
 * Turns a row of points into a strip of triangles that faces the view. Draw walks the points once,
 * asks EdgeAt for the two border vertices at each, and joins them to the previous pair. WorldPoint
 * supplies positions to both drawing and measuring, and lets neighbours be asked for beyond either
 * end.
 */
namespace Tavren.Platform;

/// <summary>Draws a ribbon through a row of points, with its material's texture stretched along it.</summary>
public sealed class LineRenderer : Renderer
{
    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>When above 0, the texture repeats once in this many units in place of being stretched.</summary>
    public float RepeatLength;

    /// <summary>When clear, the points are in the object's own space.</summary>
    public bool UseWorldSpace = true;

    [Authored]
    private Vector3[] _Points = [];

    public int PointCount
    {
        get => _Points.Length;
        // Points that remain keep their values, and added ones start at zero.
        set
        {
            Array.Resize(ref _Points, value);
            InvalidateBounds();
        }
    }

    public Vector3 GetPoint(int index) => _Points[index];

    public void SetPoint(int index, Vector3 point) => Reshape(ref _Points[index], point);

    internal override void Draw(Painter painter)
    {
        var texture = SharedMaterial?.Texture ?? Texture.White;
        var length = 0f;
        (Vertex Left, Vertex Right) previous = default;
        for (var i = 0; i < PointCount; i++)
        {
            // At the first point both indices clamp to 0, so the length starts at 0.
            length += Vector3.Distance(WorldPoint(i - 1), WorldPoint(i));
            var edge = EdgeAt(painter, i, length);
            if (i > 0)
            {
                // The two triangles share the diagonal from the previous left to the new right,
                // and so fill the segment.
                painter.TiledTriangle(texture, Blend, previous.Left, edge.Left, edge.Right);
                painter.TiledTriangle(texture, Blend, previous.Left, edge.Right, previous.Right);
            }

            previous = edge;
        }
    }

    private protected override Bounds MeasureBounds()
    {
        var thickness = new Vector3(MathF.Max(StartWidth, EndWidth));
        // The check for no points is needed, since WorldPoint has nothing to clamp to in an empty
        // array.
        var bounds = new Bounds(PointCount > 0 ? WorldPoint(0) : Transform.Position, thickness);
        for (var i = 1; i < PointCount; i++)
            bounds = bounds.Union(new Bounds(WorldPoint(i), thickness));
        return bounds;
    }

    /// <summary>
    /// Widens the line in screen space, after projection. The direction runs from the previous
    /// point to the next, so both segments at a bend share one edge.
    /// </summary>
    private (Vertex Left, Vertex Right) EdgeAt(Painter painter, int index, float length)
    {
        var (view, point) = (painter.View, WorldPoint(index));
        // Goes from 0 to 1 along the points; the minimum of 1 avoids dividing by zero for a single
        // point.
        var share = index / MathF.Max(1, PointCount - 1);
        var along = (view.Project(WorldPoint(index + 1)) - view.Project(WorldPoint(index - 1))).XY.Normalized;
        // A quarter turn of the direction, (1, 0) to (0, -1), times half the width in pixels:
        // width 0.1 at 100 pixels a unit gives 5 to each side.
        var across = new Vector2(along.Y, -along.X) * Maths.Lerp(StartWidth, EndWidth, share) / 2 * view.PixelsPerUnit(view.DepthOf(point));
        // With a RepeatLength of 2, a point 5 units along gets u = 2.5.
        var (u, color) = (RepeatLength > 0 ? length / RepeatLength : share, Color.Lerp(StartColor, EndColor, share) * Tint);
        var (left, right) = (ToVertex(painter, point, new Vector2(u, 1), color), ToVertex(painter, point, new Vector2(u, 0), color));
        return (left with { Position = left.Position + across }, right with { Position = right.Position - across });
    }

    private Vector3 WorldPoint(int index)
    {
        var point = _Points[Math.Clamp(index, 0, PointCount - 1)];
        return UseWorldSpace ? point : Transform.TransformPoint(point);
    }
}

namespace Tavren.Framework;

public static partial class MathHelper
{
    public static Vector3 ProjectPointOnLine(Vector3 point, Vector3 lineStart, Vector3 lineDirection)
    {
        var lengthSquared = lineDirection.LengthSquared();
        return lengthSquared < float.Epsilon
            ? lineStart
            : lineStart + lineDirection * (Vector3.Dot(point - lineStart, lineDirection) / lengthSquared);
    }

    public static Vector3 ProjectPointOnPlane(Plane plane, Vector3 point) => point - plane.Normal * Plane.DotCoordinate(plane, point);

    public static float DistanceToLine(Ray ray, Vector3 point) => Vector3.Cross(ray.Direction, point - ray.Origin).Length();

    /// <summary>Where two endless lines cross; false for parallel lines and for a line of no length.</summary>
    public static bool LineLineIntersection(
        Vector2 line1Start, Vector2 line1End, Vector2 line2Start, Vector2 line2End, out Vector2 intersection) =>
        Intersect(line1Start, line1End, line2Start, line2End, asSegments: false, out intersection);

    /// <summary>Where two segments cross; segments that share an end do not.</summary>
    public static bool LineLineSegmentIntersection(
        Vector2 line1Start, Vector2 line1End, Vector2 line2Start, Vector2 line2End, out Vector2 intersection) =>
        Intersect(line1Start, line1End, line2Start, line2End, asSegments: true, out intersection);

    /// <summary>Tells by its sign on which side of the line through the other two points the first one lies.</summary>
    public static float Sign(Vector2 p1, Vector2 p2, Vector2 p3) => (p1.X - p3.X) * (p2.Y - p3.Y) - (p2.X - p3.X) * (p1.Y - p3.Y);

    public static bool IsPointInTriangle(Vector2 point, Vector2 v1, Vector2 v2, Vector2 v3)
    {
        var side = Sign(point, v1, v2) < 0;
        return side == Sign(point, v2, v3) < 0 && side == Sign(point, v3, v1) < 0;
    }

    /// <summary>The weights of the corners a, b and c that add up to the point p.</summary>
    public static void Barycentric(Vector3 p, Vector3 a, Vector3 b, Vector3 c, out float u, out float v, out float w)
    {
        (v, w) = IsAt(a) ? (0, 0) : IsAt(b) ? (1, 0) : IsAt(c) ? (0, 1) : EdgeWeights(b - a, c - a, p - a);
        u = 1 - v - w;

        bool IsAt(Vector3 corner) => Vector3.DistanceSquared(p, corner) <= float.Epsilon;
    }

    private static (float, float) EdgeWeights(Vector3 edge0, Vector3 edge1, Vector3 offset)
    {
        float d00 = edge0.LengthSquared(), d01 = Vector3.Dot(edge0, edge1), d11 = edge1.LengthSquared();
        float d20 = Vector3.Dot(offset, edge0), d21 = Vector3.Dot(offset, edge1);
        var denominator = d00 * d11 - d01 * d01;
        return ((d11 * d20 - d01 * d21) / denominator, (d00 * d21 - d01 * d20) / denominator);
    }

    private static bool Intersect(Vector2 start, Vector2 end, Vector2 start2, Vector2 end2, bool asSegments, out Vector2 intersection)
    {
        intersection = start;
        if (start == end || start2 == end2)
            return false;
        if (asSegments && (start == start2 || start == end2 || end == start2 || end == end2))
            return false;

        // In the frame of the first line, x runs along it and y across it.
        var length = Vector2.Distance(start, end);
        var along = (end - start) / length;
        Vector2 p = InFrame(start2 - start), q = InFrame(end2 - start);
        if (asSegments ? p.Y < 0 == q.Y < 0 : p.Y == q.Y)
            return false;

        var position = q.X + (p.X - q.X) * q.Y / (q.Y - p.Y);
        if (asSegments && (position < 0 || position > length))
            return false;
        intersection = start + along * position;
        return true;

        Vector2 InFrame(Vector2 offset) => new(Vector2.Dot(offset, along), offset.Y * along.X - offset.X * along.Y);
    }
}

namespace Tavren.Framework;

public partial class CRSpline3D
{
    public static float GetPathLength(Vector3[] waypoints) => waypoints.Zip(waypoints.Skip(1), Vector3.Distance).Sum();

    /// <summary>
    /// The points with one more at each end: mirrored through the end for an open path, from the other end for a closed one.
    /// </summary>
    public static Vector3[] GeneratorPathControlPoints(Vector3[] pathPoints) =>
        Vector3.DistanceSquared(pathPoints[0], pathPoints[^1]) < Easing.Negligible
            ? [pathPoints[^2], .. pathPoints, pathPoints[1]]
            : [2 * pathPoints[0] - pathPoints[1], .. pathPoints, 2 * pathPoints[^1] - pathPoints[^2]];

    /// <summary>A parameter above 1 extends the last section; one below 0 gives the start.</summary>
    public static Vector3 Interpolate(Vector3[] points, float time) => Section.At(points, Math.Max(time, 0)).Position;

    /// <summary>Samples the Bézier curve of all the points at <paramref name="interpolations"/> times as many places.</summary>
    public static Vector3[] SmoothCurve(Vector3[] pathToCurve, int interpolations)
    {
        var count = pathToCurve.Length * Math.Max(interpolations, 1);
        return [.. Enumerable.Range(0, count).Select(i => Bezier([.. pathToCurve], i / Math.Max(count - 1f, 1)))];
    }

    private static Vector3 Bezier(Vector3[] scratch, float t)
    {
        for (var remaining = scratch.Length - 1; remaining > 0; remaining--)
        {
            for (var i = 0; i < remaining; i++)
                scratch[i] = Vector3.Lerp(scratch[i], scratch[i + 1], t);
        }
        return scratch[0];
    }

    /// <summary>The cubic between two neighbouring keys, and a place on it.</summary>
    private readonly record struct Section(Vector3 Cubic, Vector3 Square, Vector3 Linear, Vector3 Start, float Share)
    {
        private const int PointCount = 4;

        public Vector3 Position => ((Cubic * Share + Square) * Share + Linear) * Share + Start;
        public Vector3 Velocity => (3 * Cubic * Share + 2 * Square) * Share + Linear;

        public static Section At(Vector3[] points, float parameter)
        {
            if (points.Length < PointCount)
                throw new ArgumentException("lenght of points must be at least 4");

            var last = points.Length - PointCount;
            var along = parameter * (last + 1);
            var index = Math.Min((int)along, last);
            var (a, b, c, d) = (points[index], points[index + 1], points[index + 2], points[index + 3]);
            return new Section((-a + 3 * b - 3 * c + d) / 2, (2 * a - 5 * b + 4 * c - d) / 2, (c - a) / 2, b, along - index);
        }
    }
}

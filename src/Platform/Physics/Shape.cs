using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tavren.Platform;

/// <summary>
/// A box with rounded edges, in world space. A sphere has a point for its core, a capsule a segment, and a box no radius.
/// </summary>
internal readonly struct Shape : ISupportMappable
{
    private const float Tolerance = 1e-4f;
    private const int MaxSweepSteps = 24;

    /// <summary>Half the size of the core's world bounds.</summary>
    private readonly Vector3 _Reach;

    /// <summary>The core lies along the world's axes, as nearly everything in a level does, and so fills its bounds.</summary>
    private readonly bool _IsAligned;

    public Shape(Vector3 center, Quaternion rotation, Vector3 core, float radius)
    {
        (Center, Rotation, Core, Radius) = (center, rotation, core, radius);
        var x = Vector3.Abs(Vector3.Transform(Vector3.UnitX * core.X, rotation));
        var y = Vector3.Abs(Vector3.Transform(Vector3.UnitY * core.Y, rotation));
        var z = Vector3.Abs(Vector3.Transform(Vector3.UnitZ * core.Z, rotation));
        _Reach = x + y + z;
        _IsAligned = LiesOnAxis(x) && LiesOnAxis(y) && LiesOnAxis(z);
    }

    public Vector3 Center { get; init; }
    public Quaternion Rotation { get; }

    /// <summary>Half the size of the core along its own axes.</summary>
    public Vector3 Core { get; }
    public float Radius { get; }

    public Vector3 Extents => _Reach + new Vector3(Radius);
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>The distance from the centre to the nearest point of the surface.</summary>
    public float InnerRadius => MathF.Min(Core.X, MathF.Min(Core.Y, Core.Z)) + Radius;

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Shape MovedBy(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>How far this shape is from the other, and which way leads out of the other.</summary>
    public Gap GapTo(in Shape other) => _IsAligned && other._IsAligned ? AlignedGapTo(other) : TurnedGapTo(other);

    /// <summary>
    /// Finds how far this shape can go along a unit direction before it comes within <paramref name="margin"/> of the other.
    /// </summary>
    public bool Sweep(Vector3 direction, float length, float margin, in Shape other, out float distance, out Gap gap)
    {
        // The gap is a convex function of the distance gone, so Newton's method closes in on the first touch without passing it.
        var meetsSharply = Radius + other.Radius + margin == 0;
        distance = 0;
        gap = GapTo(other);
        for (var step = 0; step < MaxSweepSteps; step++)
        {
            var closing = -Vector3.Dot(gap.Normal, direction);
            if (closing < Tolerance)
                return false;
            if (gap.Distance - margin <= Tolerance)
                return true;

            distance += (gap.Distance - margin) / closing;
            if (distance > length)
                return false;

            // A point that lies on an edge has no normal of its own: it keeps that of the face it came towards.
            var next = MovedBy(direction * distance).GapTo(other);
            gap = meetsSharply && next.Distance <= Tolerance ? next with { Normal = gap.Normal } : next;
        }

        return false;
    }

    /// <summary>
    /// Tells whether both shapes are upright boxes whose faces on the side of <paramref name="normal"/> lie in one plane.
    /// </summary>
    public bool IsFlushWith(in Shape other, Vector3 normal, out Vector3 faceNormal)
    {
        faceNormal = MainAxis(Vector3.Abs(normal), normal);
        if (!_IsAligned || !other._IsAligned || Radius + other.Radius > 0)
            return false;

        var step = Vector3.Dot(Center - other.Center, faceNormal) + Vector3.Dot(_Reach - other._Reach, Vector3.Abs(faceNormal));
        return MathF.Abs(step) < 10 * Tolerance;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Vector3.CopySign(Core, direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private Gap AlignedGapTo(in Shape other)
    {
        var offset = Center - other.Center;
        var apart = Vector3.Abs(offset) - _Reach - other._Reach;
        var outside = Vector3.Max(apart, Vector3.Zero);
        var distance = outside.Length();
        var point = Vector3.Clamp(Center, other.Center - other._Reach, other.Center + other._Reach);
        if (distance > 0)
            return Rounded(other, distance, Vector3.CopySign(outside, offset) / distance, point);

        var wayOut = MainAxis(apart, offset);
        return Rounded(other, Vector3.Dot(apart, Vector3.Abs(wayOut)), wayOut, point);
    }

    private Gap TurnedGapTo(in Shape other)
    {
        // Working relative to this shape keeps the precision that is lost far along a level.
        JVector here = JVector.Zero, there = other.Center - Center;
        if (NarrowPhase.Distance(this, other, Rotation, other.Rotation, here, there, out _, out var point, out var normal, out var apart))
            return Rounded(other, apart, -(Vector3)normal, Center + (Vector3)point);
        if (NarrowPhase.MprEpa(this, other, Rotation, other.Rotation, here, there, out _, out point, out normal, out var depth)
            && normal.LengthSquared() > 0.5f)
        {
            return Rounded(other, -depth, -(Vector3)normal, Center + (Vector3)point);
        }

        return Rounded(other, 0, AlignedGapTo(other).Normal, Center);
    }

    private Gap Rounded(in Shape other, float coreDistance, Vector3 normal, Vector3 corePoint) =>
        new(coreDistance - Radius - other.Radius, normal, corePoint + normal * other.Radius);

    private static bool LiesOnAxis(Vector3 edge) => Vector3.Sum(edge) - MathF.Max(edge.X, MathF.Max(edge.Y, edge.Z)) < Tolerance;

    /// <summary>
    /// The unit vector along the axis of the greatest weight, vertical on a tie, with the sign of <paramref name="side"/>.
    /// </summary>
    private static Vector3 MainAxis(Vector3 weights, Vector3 side)
    {
        var axis = weights.Y >= weights.X && weights.Y >= weights.Z ? Vector3.UnitY
            : weights.X >= weights.Z ? Vector3.UnitX
            : Vector3.UnitZ;
        return Vector3.Dot(axis, side) < 0 ? Vector3.Zero - axis : axis;
    }
}

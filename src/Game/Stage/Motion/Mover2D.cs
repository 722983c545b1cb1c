/// <summary>A <see cref="RayMover"/> whose rays leave from points sampled on a collider's surface.</summary>
public sealed class Mover2D : RayMover
{
    private const int LeastResolution = 3;
    private const float SamplingDistance = 100;

    /// <summary>Rays a side.</summary>
    public int Resolution = LeastResolution;

    /// <summary>How far the outer rays keep from the corners.</summary>
    public float EdgeOffset = 0.1f;

    /// <summary>
    /// Offsets from the object's position along the world's axes. They follow it when it moves, but
    /// not when it turns or changes size; that needs another Rebuild.
    /// </summary>
    private Vector3[] _LeftPoints = [];
    private Vector3[] _RightPoints = [];
    private Vector3[] _UpPoints = [];
    private Vector3[] _DownPoints = [];
    /// <summary>
    /// Half the body's width at the height of each side ray; index i here belongs to index i of the
    /// left and right points.
    /// </summary>
    private float[] _Widths = [];
    private float[] _Heights = [];

    /// <summary>The points have been built; until then moves are ignored.</summary>
    public bool IsValid { get; private set; }

    /// <summary>
    /// An inactive object, or a collider without size on some axis, leaves the mover invalid, and
    /// Move then does nothing until a later call succeeds.
    /// </summary>
    public void Rebuild(Collider collider)
    {
        var extents = collider.Bounds.Extents;
        IsValid = collider.GameObject.ActiveInHierarchy && Vector3.GreaterThanAll(extents, new Vector3(float.Epsilon));
        if (!IsValid)
            return;

        // The minimum also keeps the division by Resolution - 1 in Sample away from zero.
        Resolution = Math.Max(Resolution, LeastResolution);
        var halfColumn = Vector3.Up * (extents.Y - EdgeOffset);
        var halfRow = Vector3.Right * (extents.X - EdgeOffset);
        _LeftPoints = Sample(collider, halfColumn, Vector3.Left);
        _RightPoints = Sample(collider, halfColumn, Vector3.Right);
        _UpPoints = Sample(collider, halfRow, Vector3.Up);
        _DownPoints = Sample(collider, halfRow, Vector3.Down);
        _Widths = [.. _RightPoints.Zip(_LeftPoints, (right, left) => (right.X - left.X) / 2)];
        _Heights = [.. _UpPoints.Zip(_DownPoints, (up, down) => (up.Y - down.Y) / 2)];
    }

    public override void Move(Vector3 deltaPosition)
    {
        if (IsValid)
            base.Move(deltaPosition);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (GetComponent<Collider>() is { } collider)
            Rebuild(collider);
    }

    protected override float CastSideways(float distance) => distance switch
    {
        > 0 => CastRow(distance, Vector3.Right, _RightPoints, _Widths, SideLayerMask, HeightSlop),
        < 0 => -CastRow(-distance, Vector3.Left, _LeftPoints, _Widths, SideLayerMask, HeightSlop),
        _ => 0,
    };

    protected override float CastVertically(float distance) => distance > 0
        ? CastRow(distance, Vector3.Up, _UpPoints, _Heights, UpLayerMask, 0)
        : -CastRow(-distance, Vector3.Down, _DownPoints, _Heights, DownLayerMask, 0);

    /// <summary>
    /// Spreads points evenly along a line through the middle of the bounds, then puts each on the
    /// surface with a ray shot inwards from outside. With three points the factors are -1, 0 and 1,
    /// so index 0 is the lowest point of a side, which CastRow relies on. A point whose ray misses
    /// stays on the middle line.
    /// </summary>
    private Vector3[] Sample(Collider collider, Vector3 halfSegment, Vector3 outward)
    {
        var points = new Vector3[Resolution];
        for (var i = 0; i < points.Length; i++)
        {
            var point = collider.Bounds.Center + halfSegment * (2f * i / (Resolution - 1) - 1);
            if (collider.Raycast(new Ray(point + outward * SamplingDistance, -outward), out var hit, SamplingDistance + 1))
                point = hit.Point;
            points[i] = point - collider.Transform.Position;
        }

        return points;
    }

    /// <summary>
    /// Each ray starts an inset behind its surface point, midway through the body, so the inset has
    /// to come off the hit distance. With a distance of 1, an inset of 0.5 and a hit at 0.8, the
    /// move is cut to 0.3.
    /// </summary>
    private float CastRow(float distance, Vector3 direction, Vector3[] points, float[] insets, int mask, float slop)
    {
        var best = distance;
        for (var i = 0; i < points.Length; i++)
        {
            var origin = Transform.Position + points[i] - direction * insets[i];
            var length = distance + insets[i] - EdgeOffset;
            if (!Physics.Raycast(new Ray(origin, direction), out var hit, length, mask))
                continue;

            var reached = hit.Distance;
            if (i == 0 && slop > 0)
            {
                // A step low enough to climb sets no limit of its own; only what stands above it does.
                if (!Physics.Raycast(new Ray(origin + Vector3.Up * slop, direction), out var raised, length, mask))
                    continue;
                reached = MathF.Max(reached, raised.Distance);
            }

            best = MathF.Min(best, reached - insets[i]);
        }

        // A hit nearer than the inset means an overlap; the move then becomes zero, and the object
        // is not pushed back out.
        return MathF.Max(best, 0);
    }
}

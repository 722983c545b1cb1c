/// <summary>A <see cref="RayMover"/> whose rays are preset from a width and a height. It pushes itself out of walls.</summary>
public sealed class Mover2D_Pre : RayMover
{
    private const float FootInset = 0.08f;

    public int UpResolution = 1;
    public int DownResolution = 3;
    public int SideResolution = 3;
    public float Width = 1;
    public float Height = 1;
    public Vector3 Center;

    private Vector3[] _UpCastPivots = [];
    private Vector3[] _DownCastPivots = [];
    private Vector3[] _SideCastPivots = [];

    public float HalfWidth { get; private set; }
    public float HalfHeight { get; private set; }

    public void Rebuild()
    {
        (HalfWidth, HalfHeight) = (Width / 2, Height / 2);
        _UpCastPivots = Spread(ref UpResolution, Vector3.Right * HalfWidth);
        // The outer foot rays keep inside the box, at 0.42 either way for a width of 1, so that a
        // wall flush with its side is not taken for floor.
        _DownCastPivots = Spread(ref DownResolution, Vector3.Right * (HalfWidth - FootInset));
        _SideCastPivots = Spread(ref SideResolution, Vector3.Up * HalfHeight);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Rebuild();
    }

    /// <summary>
    /// The reach is measured from the middle of the box and shrinks from ray to ray, so the nearest
    /// obstacle wins. A wall within the half width turns the result backwards, which is the push
    /// out: with a half width of 0.5, a distance of 0.1 and a wall at 0.4, it is -0.1.
    /// </summary>
    protected override float CastSideways(float distance)
    {
        var direction = distance > 0 ? Vector3.Right : Vector3.Left;
        var reach = MathF.Abs(distance) + HalfWidth;
        for (var i = 0; i < _SideCastPivots.Length; i++)
        {
            var reached = Cast(_SideCastPivots[i], direction, reach, SideLayerMask);
            // A miss returns the reach unchanged, so an obstacle that only the low ray meets sets
            // no limit.
            if (i == 0)
                reached = MathF.Max(reached, Cast(_SideCastPivots[i] + Vector3.Up * HeightSlop, direction, reach, SideLayerMask));
            reach = reached;
        }

        return (reach - HalfWidth) * direction.X;
    }

    protected override float CastVertically(float distance)
    {
        var (direction, pivots, mask) = distance > 0
            ? (Vector3.Up, _UpCastPivots, UpLayerMask)
            : (Vector3.Down, _DownCastPivots, DownLayerMask);
        var reach = MathF.Abs(distance) + HalfHeight;
        // Stops early once a hit at the middle has used up the reach, since no length is left to
        // cast.
        for (var i = 0; i < pivots.Length && reach > float.Epsilon; i++)
            reach = Cast(pivots[i], direction, reach, mask);
        return (reach - HalfHeight) * direction.Y;
    }

    private static Vector3[] Spread(ref int resolution, Vector3 halfSegment)
    {
        // The corrected count goes back into the caller's field. A single ray leaves from the
        // middle, which also avoids dividing by zero.
        var count = resolution = Math.Max(resolution, 1);
        return count == 1 ? [Vector3.Zero] : [.. Enumerable.Range(0, count).Select(i => halfSegment * (2f * i / (count - 1) - 1))];
    }

    private float Cast(Vector3 pivot, Vector3 direction, float reach, int mask) =>
        Physics.Raycast(new Ray(Transform.Position + Center + pivot, direction), out var hit, reach, mask) ? hit.Distance : reach;
}

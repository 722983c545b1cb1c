/// <summary>The rope of a balance lift: up from one step, over two rounded corners at the object's height, and down to the other.</summary>
public sealed class Balance : DynamicBehaviour
{
    private const int CornerSegments = 8;
    private const int CornerPoints = CornerSegments + 1;

    public BalanceLiftStep? Left;
    public BalanceLiftStep? Right;
    public float CornerRadius = 0.2f;

    private LineRenderer _Line = null!;

    protected override void GetReferences()
    {
        base.GetReferences();
        _Line = RequireComponent<LineRenderer>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Left is not null && Right is not null)
            BuildCorners(Left.Transform.Position with { Y = Transform.Y }, Right.Transform.Position with { Y = Transform.Y });
    }

    protected override void OnFrame()
    {
        Follow(ref Left, 0);
        Follow(ref Right, _Line.PointCount - 1);
    }

    private void BuildCorners(Vector3 left, Vector3 right)
    {
        var circle = MathHelper.GetCirclePath(4 * CornerSegments);
        _Line.PointCount = 2 * CornerPoints + 2;
        for (var i = 0; i < CornerPoints; i++)
        {
            var (rising, falling) = (circle[(3 * CornerSegments + i) % circle.Length], circle[i]);
            _Line.SetPoint(1 + i, left + new Vector3(rising.X + 1, rising.Z, 0) * CornerRadius);
            _Line.SetPoint(1 + CornerPoints + i, right + new Vector3(falling.X - 1, falling.Z, 0) * CornerRadius);
        }
    }

    /// <summary>A step that falls leaves its end of the rope hanging.</summary>
    private void Follow(ref BalanceLiftStep? step, int point)
    {
        if (step.OrNull() is { IsFalling: false } held && _Line.PointCount > 0)
            _Line.SetPoint(point, held.Transform.Position);
        else
            step = null;
    }
}

namespace Tavren.Framework.IO;

/// <summary>Follows the mean position of some fingers, for the detectors that report drags.</summary>
internal struct DragTracker(Vector2 start)
{
    private Vector2 _PreviousLocation = start;
    private double _LastDragTime;

    /// <summary>The movement since the last accepted position.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 Total { get; private set; }

    public void Measure(bool hasMoved, Vector2 location) => Delta = hasMoved ? location - _PreviousLocation : Vector2.Zero;

    public void Accept(Vector2 location)
    {
        if (Delta == Vector2.Zero)
            return;
        Total += Delta;
        _PreviousLocation = location;
    }

    public void StartClock() => _LastDragTime = Time.Now;

    /// <summary>The speed since this was last asked; zero when no time has passed.</summary>
    public Vector2 TakeVelocity()
    {
        var elapsed = (float)(Time.Now - _LastDragTime);
        StartClock();
        return elapsed > 0 ? Delta / elapsed : Vector2.Zero;
    }
}

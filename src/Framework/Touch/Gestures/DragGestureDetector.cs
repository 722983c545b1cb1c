/*
 * Turns the mean position of the tracked fingers into start, move and end events. The base class
 * calls BeginDetection once the fingers are gathered, then Detection in each frame, which measures
 * the movement, decides whether the drag starts and accepts the new position. DragTracker carries
 * the running delta, total and clock between those frames.
 */
namespace Tavren.Framework.IO;

/// <summary>Recognises one or more fingers that move together.</summary>
public class DragGestureDetector : LockerGestureDetector
{
    private DragTracker _Drag;
    private bool _IsDragStarted;

    public event DragGestureEventHandler? Drag;
    public event GestureEventHandler? DragStart;
    public event GestureEventHandler? DragEnd;

    /// <summary>The pixels that the fingers must move before the drag starts.</summary>
    public float MinimumDrag { get; set; } = 1;

    public Vector2[]? DragStartPoints { get; private set; }
    public double DragStartTime { get; private set; }
    public double DragEndTime { get; private set; }

    public override void Reset()
    {
        (_Drag, _IsDragStarted) = (default, false);
        base.Reset();
    }

    protected override void BeginDetection() => (_Drag, _IsDragStarted) = (new DragTracker(TouchLocation()), false);

    protected override GestureDetectionResult Detection()
    {
        if (!IsTrackingTouchesValid())
            return GestureDetectionResult.Failed;

        var hasMoved = IsAnyTrackingTouchesMoved();
        // Nothing is accepted before the start, so the delta grows from the landing point. With
        // MinimumDrag at 10, moves of 4 and then 7 pixels the same way measure 4 and 11, and the
        // second starts the drag with a total of 11.
        _Drag.Measure(hasMoved, TouchLocation());
        var starts = !_IsDragStarted && hasMoved && _Drag.Delta.Length() >= MinimumDrag;
        _IsDragStarted |= starts;
        HoldTouchesIf(_IsDragStarted);
        if (starts)
            OnDragStart();
        if (_IsDragStarted)
            _Drag.Accept(TouchLocation());

        // The total is still zero before the start, so a lift then gives Failed and no DragEnd.
        var result = ResultOf(_Drag.Total.LengthSquared() >= Easing.Negligible);
        if (result == GestureDetectionResult.Detected)
            OnDragEnd();
        else if (result != GestureDetectionResult.Failed && _IsDragStarted && _Drag.Delta != Vector2.Zero)
            OnDrag();
        return result;
    }

    protected virtual void OnDrag()
    {
        // OnDragStart has set the clock, so the velocity is zero if no time has passed since.
        var velocity = _Drag.TakeVelocity();
        Drag?.Invoke(this, new DragGestureEventArgs(FingerCount, GetPositionOfTrackingTouches(), _Drag.Delta, _Drag.Total, velocity));
    }

    protected virtual void OnDragStart()
    {
        DragStartTime = Time.Now;
        _Drag.StartClock();
        DragStartPoints = GetPositionOfTrackingTouches();
        if (DragStart is null)
            return;

        // Takes the mean movement back off each finger: one at x 111 with a delta of 11 is
        // reported at 100.
        foreach (ref var point in DragStartPoints.AsSpan())
            point -= _Drag.Delta;
        DragStart(this, new GestureEventArgs(FingerCount, DragStartPoints));
    }

    protected virtual void OnDragEnd()
    {
        DragEndTime = Time.Now;
        DragEnd?.Invoke(this, new GestureEventArgs(FingerCount, GetPositionOfTrackingTouches()));
    }
}

/*
 * Follows a touch from its first Detection to its lift, raising TouchStart once, Drag in the
 * frames with a non-zero delta, and TouchEnd last. BeginDetection only prepares the drag tracker;
 * the start is reported from Detection, after the validity check. The start points and the times
 * outlive Reset, so they can be read after the touch is over.
 */
namespace Tavren.Framework.IO;

/// <summary>Reports the start, the movement and the end of a touch. It never completes a gesture, so it uses up no touch.</summary>
public class TouchGestureDetector : LockerGestureDetector
{
    private DragTracker _Drag;
    private bool _IsTouchStarted;

    public event GestureEventHandler? TouchStart;
    public event DragGestureEventHandler? Drag;
    public event GestureEventHandler? TouchEnd;

    public Vector2[]? TouchStartPoints { get; private set; }
    public double TouchStartTime { get; private set; }
    public double TouchEndTime { get; private set; }

    public override void Reset()
    {
        (_Drag, _IsTouchStarted) = (default, false);
        base.Reset();
    }

    protected override void BeginDetection() => (_Drag, _IsTouchStarted) = (new DragTracker(TouchLocation()), false);

    protected override GestureDetectionResult Detection()
    {
        // Touches that stop being valid end the detection here, without a TouchEnd.
        if (!IsTrackingTouchesValid())
            return GestureDetectionResult.Failed;

        if (!_IsTouchStarted)
        {
            _IsTouchStarted = true;
            HoldTouchesIf(isStarted: true);
            OnTouchStart();
        }

        _Drag.Measure(IsAnyTrackingTouchesMoved(), TouchLocation());
        _Drag.Accept(TouchLocation());
        if (_Drag.Delta != Vector2.Zero)
            OnDrag();
        if (!IsAnyTrackingTouchesEnded())
            return GestureDetectionResult.Detecting;

        OnTouchEnd();
        // Failed rather than Detected makes InputManager reset the detector without marking the
        // touches used, so other detectors can still complete with them.
        return GestureDetectionResult.Failed;
    }

    protected virtual void OnDrag()
    {
        var velocity = _Drag.TakeVelocity();
        Drag?.Invoke(this, new DragGestureEventArgs(FingerCount, GetPositionOfTrackingTouches(), _Drag.Delta, _Drag.Total, velocity));
    }

    protected virtual void OnTouchStart()
    {
        TouchStartTime = Time.Now;
        _Drag.StartClock();
        // Stored before the event is raised, so that handlers can already read it.
        TouchStartPoints = GetPositionOfTrackingTouches();
        TouchStart?.Invoke(this, new GestureEventArgs(FingerCount, TouchStartPoints));
    }

    protected virtual void OnTouchEnd()
    {
        TouchEndTime = Time.Now;
        TouchEnd?.Invoke(this, new GestureEventArgs(FingerCount, GetPositionOfTrackingTouches()));
    }
}

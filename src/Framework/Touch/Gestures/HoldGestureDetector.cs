/*
 * Times the tracked fingers from the moment the last needed one lands, and raises Hold once they
 * have stayed down and near their starting mean position for long enough. Detection runs in each
 * frame after BeginDetection, and two flags keep Hold and End to one call each per gesture.
 */
namespace Tavren.Framework.IO;

/// <summary>Recognises a long press.</summary>
public class HoldGestureDetector : LockerGestureDetector
{
    private Vector2 _BeginLocation;
    private double _StartTime;
    private bool _IsEventFired;
    private bool _IsEndFired;

    public event HoldGestureEventHandler? Hold;

    /// <summary>Raised when a finger lifts after <see cref="Hold"/>.</summary>
    public event EventHandler? End;

    /// <summary>Seconds of game time.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>How many pixels the fingers may drift.</summary>
    public float AllowableMovement { get; set; } = 10;

    public override void Reset()
    {
        _IsEventFired = _IsEndFired = false;
        base.Reset();
    }

    protected override void BeginDetection()
    {
        _IsEventFired = _IsEndFired = false;
        _BeginLocation = TouchLocation();
        _StartTime = Time.Now;
    }

    protected override GestureDetectionResult Detection()
    {
        if (!IsTrackingTouchesValid())
            return GestureDetectionResult.Failed;
        // Still applies after Hold: drifting too far then fails the gesture without raising End.
        if (IsAnyTrackingTouchesMoved() && Vector2.Distance(TouchLocation(), _BeginLocation) > AllowableMovement)
            return GestureDetectionResult.Failed;

        // The wait must be exceeded: with 0.5, a lift at 0.4 leaves the flag unset, and ResultOf
        // gives Failed.
        if (!_IsEventFired && !IsAnyTrackingTouchesEnded() && Time.Now - _StartTime > Duration)
        {
            _IsEventFired = true;
            OnHold();
        }

        var result = ResultOf(_IsEventFired);
        if (result == GestureDetectionResult.Detected && !_IsEndFired)
        {
            _IsEndFired = true;
            OnEnd();
        }
        return result;
    }

    /// <summary>
    /// Reports the configured Duration, not the time measured.
    /// </summary>
    protected virtual void OnHold() => Hold?.Invoke(this, new HoldGestureEventArgs(FingerCount, GetPositionOfTrackingTouches(), Duration));

    protected virtual void OnEnd() => End?.Invoke(this, EventArgs.Empty);
}

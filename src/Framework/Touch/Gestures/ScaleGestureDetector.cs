/*
 * Reports the distance between two tracked touches as a factor of the distance at which tracking
 * began. BeginDetection stores that first distance and raises ScaleStart without waiting for a
 * change; Detection then raises Scale with the new factor when the distance changes, and Reset
 * returns the factor to 0.
 */
namespace Tavren.Framework.IO;

/// <summary>Recognises two fingers that pinch or spread.</summary>
public class ScaleGestureDetector : LockerGestureDetector
{
    private const float MinInitialDistance = 1;

    // 0 until the distance first changes.
    private float _TotalScale;
    private float _IntialDistance;
    private float _PreviousDistance;

    public event ScaleGestureEventHandler? Scale;
    public event GestureEventHandler? ScaleStart;

    /// <summary>Always 2.</summary>
    public override int FingerCount => 2;

    public override void Reset()
    {
        _TotalScale = 0;
        base.Reset();
    }

    protected override void BeginDetection()
    {
        _IntialDistance = _PreviousDistance = DistanceBetweenTrackedTouches(0, 1);
        OnScaleStart();
    }

    protected override GestureDetectionResult Detection()
    {
        if (!IsTrackingTouchesValid())
            return GestureDetectionResult.Failed;

        var distance = DistanceBetweenTrackedTouches(0, 1);
        // An initial distance under 1 gives no scale, which also rules out a division by zero.
        if (_IntialDistance >= MinInitialDistance && IsAnyTrackingTouchesMoved() && distance != _PreviousDistance)
        {
            _PreviousDistance = distance;
            // Measured against the start, not the last frame: from 100 to 150 gives 1.5, then back
            // to 50 gives 0.5.
            _TotalScale = distance / _IntialDistance;
            if (!IsAnyTrackingTouchesEnded())
                OnScale();
        }
        return ResultOf(_TotalScale != 0);
    }

    protected virtual void OnScale() =>
        Scale?.Invoke(this, new ScaleGestureEventArgs(FingerCount, GetPositionOfTrackingTouches(), _TotalScale));

    protected virtual void OnScaleStart() => ScaleStart?.Invoke(this, new GestureEventArgs(FingerCount, GetPositionOfTrackingTouches()));
}

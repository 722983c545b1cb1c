/*
 * Raises Tap when enough free touches that have just landed carry exactly the wanted tap count.
 * All of them must land within one Update: if some but too few are tracked, it returns Failed and
 * InputManager resets the detector.
 */
namespace Tavren.Framework.IO;

/// <summary>Recognises a multiple tap by the count that the platform gives a finger as it lands.</summary>
public class TapCountGestureDetector : GestureDetector
{
    public event TapGestureEventHandler? Tap;

    public int TapCount { get; set => field = Math.Max(value, 1); } = 1;

    public override GestureDetectionResult Update(ITouchStateProvider provider)
    {
        foreach (var touch in provider.GetFreeTouches(TouchPhase.Began, BoundaryFrame, Excludes))
        {
            // Equality, so a third tap does not satisfy a TapCount of 2.
            if (touch.TapCount == TapCount)
                TrackTouch(touch);
            if (TrackingToucheCount < FingerCount)
                continue;

            OnDetect();
            return GestureDetectionResult.Detected;
        }
        return TrackingToucheCount > 0 ? GestureDetectionResult.Failed : GestureDetectionResult.None;
    }

    protected virtual void OnDetect() => Tap?.Invoke(this, new TapGestureEventArgs(FingerCount, GetPositionOfTrackingTouches(), TapCount));
}

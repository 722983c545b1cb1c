namespace Tavren.Framework.IO;

/// <summary>A detector that gathers the fingers it needs as they land, and holds them locked at least while it looks at them.</summary>
public abstract class LockerGestureDetector : GestureDetector
{
    /// <summary>Keep the touches locked from frame to frame, so that nobody else can take them.</summary>
    public bool LockTouches { get; set; }

    public override GestureDetectionResult Update(ITouchStateProvider provider)
    {
        if (TrackingToucheCount < FingerCount)
        {
            if (!GatherTouches(provider))
                return GestureDetectionResult.None;
            BeginDetection();
        }

        var result = TrackingToucheCount == FingerCount ? Detection() : GestureDetectionResult.None;
        if (!LockTouches)
            UnlockTrackingTouches();
        return result;
    }

    /// <summary>Called once, when all the fingers are there.</summary>
    protected abstract void BeginDetection();

    /// <summary>Called in every frame from then on.</summary>
    protected abstract GestureDetectionResult Detection();

    /// <summary>Holds the touches only once the gesture has really started: until then another detector may claim them.</summary>
    protected void HoldTouchesIf(bool isStarted)
    {
        if (!LockTouches)
            return;
        UnlockTrackingTouches();
        if (isStarted)
            LockTrackingTouches();
    }

    /// <summary>The result of a gesture that is under way from its first effect until a finger lifts.</summary>
    protected GestureDetectionResult ResultOf(bool hasEffect) => IsAnyTrackingTouchesEnded()
        ? hasEffect ? GestureDetectionResult.Detected : GestureDetectionResult.Failed
        : hasEffect ? GestureDetectionResult.Detecting : GestureDetectionResult.None;

    private bool GatherTouches(ITouchStateProvider provider)
    {
        UnlockTrackingTouches();
        RemoveInvalidTouches();

        // Locked, the touches taken in earlier frames are not offered again.
        LockTrackingTouches();
        foreach (var touch in provider.GetFreeTouches(TouchPhase.Began, BoundaryFrame, Excludes))
        {
            TrackTouch(touch);
            touch.Lock(this);
            if (TrackingToucheCount == FingerCount)
                return true;
        }

        UnlockTrackingTouches();
        return false;
    }
}

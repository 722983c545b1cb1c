namespace Tavren.Framework.IO;

/// <summary>Recognises one or more quick taps with one or more fingers.</summary>
public class TapGestureDetector : LockerGestureDetector
{
    private int _NumberOfDetectedTap;
    private TimeWatch _TapIntervalTW;

    // Which fingers have reached the phase that all must reach next.
    private bool[] _HasReachedPhase = [];
    private TouchPhase _DesiredPhase;

    public event TapGestureEventHandler? Tap;

    public int TapCount { get; set => field = Math.Max(value, 1); } = 1;

    /// <summary>Seconds from the first touch, or from one tap, to the end of the next tap.</summary>
    public float MaxTapInterval { get; set => field = Math.Max(value, 0); } = 0.5f;

    /// <summary>A finger that moves this many pixels in one frame is not tapping.</summary>
    public float MaxDeltaMovement { get; set => field = Math.Max(value, 0); } = 0.5f;

    public override void Reset()
    {
        _TapIntervalTW.End();
        _NumberOfDetectedTap = 0;
        base.Reset();
    }

    protected override void BeginDetection()
    {
        _TapIntervalTW.Begin(MaxTapInterval);
        Array.Resize(ref _HasReachedPhase, FingerCount);
        Await(TouchPhase.Ended);
    }

    protected override GestureDetectionResult Detection()
    {
        if (_TapIntervalTW.IsEnabledAndOver || !IsTrackingTouchesValid())
            return GestureDetectionResult.Failed;

        for (var i = 0; i < TrackingToucheCount; i++)
        {
            var touch = GetTrackingToucheByIndex(i);
            if (touch.Phase == TouchPhase.Moved && touch.DeltaPosition.Length() >= MaxDeltaMovement)
                return GestureDetectionResult.Failed;
            _HasReachedPhase[i] |= touch.Phase == _DesiredPhase;
        }
        return _HasReachedPhase.Contains(false) ? GestureDetectionResult.None : FinishPhase();
    }

    protected virtual void OnTap() => Tap?.Invoke(this, new TapGestureEventArgs(FingerCount, GetPositionOfTrackingTouches(), TapCount));

    private GestureDetectionResult FinishPhase()
    {
        if (_DesiredPhase == TouchPhase.Began)
        {
            Await(TouchPhase.Ended);
        }
        else if (++_NumberOfDetectedTap < TapCount)
        {
            _TapIntervalTW.Begin(MaxTapInterval);
            Await(TouchPhase.Began);
        }
        else
        {
            OnTap();
            return GestureDetectionResult.Detected;
        }
        return GestureDetectionResult.None;
    }

    private void Await(TouchPhase phase)
    {
        _DesiredPhase = phase;
        Array.Clear(_HasReachedPhase);
    }
}

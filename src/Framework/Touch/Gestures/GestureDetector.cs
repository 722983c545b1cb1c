namespace Tavren.Framework.IO;

/// <summary>Recognises one kind of gesture, once it is registered with the <see cref="InputManager"/>.</summary>
public abstract class GestureDetector
{
    private readonly List<TouchState> _TrackingTouches = [];

    public object? UserData { get; set; }

    /// <summary>Disabling the detector gives up its gesture and its touches.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!value)
                Reset();
        }
    } = true;

    /// <summary>When set, a touch must begin inside it; in screen pixels with y up.</summary>
    public Rect? BoundaryFrame { get; set; }

    /// <summary>A touch that begins in any of these is left alone.</summary>
    public Rect[]? Excludes { get; set; }

    /// <summary>Higher priorities are updated first.</summary>
    public uint Priority { get; set; }

    public bool UseTouchesOnDetected { get; set; } = true;

    public virtual int FingerCount { get; set => field = Math.Max(value, 1); } = 1;

    public GestureDetectionResult LastReslut { get; set; }

    protected int TrackingToucheCount => _TrackingTouches.Count;

    public abstract GestureDetectionResult Update(ITouchStateProvider provider);

    public virtual void Reset()
    {
        UnlockTrackingTouches();
        _TrackingTouches.Clear();
    }

    public void UseTouches() => _TrackingTouches.ForEach(static touch => touch.Use());

    protected void TrackTouch(TouchState touch) => _TrackingTouches.Add(touch);

    protected TouchState GetTrackingToucheByIndex(int index) => _TrackingTouches[index];

    protected Vector2[] GetPositionOfTrackingTouches() => [.. _TrackingTouches.Select(touch => touch.Position)];

    /// <summary>The mean position of the tracked touches.</summary>
    protected Vector2 TouchLocation()
    {
        var sum = Vector2.Zero;
        foreach (var touch in _TrackingTouches)
            sum += touch.Position;
        return sum / Math.Max(TrackingToucheCount, 1);
    }

    protected float DistanceBetweenTrackedTouches(int index1, int index2) =>
        Vector2.Distance(_TrackingTouches[index1].Position, _TrackingTouches[index2].Position);

    /// <summary>Whether no tracked touch has been used, cancelled or locked by somebody else.</summary>
    protected bool IsTrackingTouchesValid()
    {
        foreach (var touch in _TrackingTouches)
        {
            if (!touch.IsValidFor(this))
                return false;
        }
        return true;
    }

    protected void RemoveInvalidTouches()
    {
        for (var i = TrackingToucheCount - 1; i >= 0; i--)
        {
            if (!_TrackingTouches[i].IsValidFor(this))
                _TrackingTouches.RemoveAt(i);
        }
    }

    protected void LockTrackingTouches()
    {
        foreach (var touch in _TrackingTouches)
            touch.Lock(this);
    }

    protected void UnlockTrackingTouches()
    {
        foreach (var touch in _TrackingTouches)
            touch.Release(this);
    }

    protected bool IsAnyTrackingTouchesMoved() => _TrackingTouches.Exists(static touch => touch.Phase == TouchPhase.Moved);

    protected bool IsAnyTrackingTouchesEnded() => _TrackingTouches.Exists(static touch => touch.Phase == TouchPhase.Ended);
}

namespace Tavren.Framework.IO;

/// <summary>Recognises a quick, straight stroke in one of four directions.</summary>
public class SwipeGestureDetector : LockerGestureDetector
{
    private double _StartTime;
    private Vector2 _StartPoint;

    // The directions that the stroke can still turn out to have.
    private SwipeDirection _SwipeDetectionState;

    public event SwipeGestureEventHandler? Swipe;

    public SwipeDirection SwipesToDetect
    {
        get;
        set => field = value != SwipeDirection.None ? value : throw new ArgumentException("Invalid SwipeDirection to detect");
    } = SwipeDirection.AnyDirection;

    /// <summary>The longest that a swipe may take, in seconds.</summary>
    public float TimeToSwipe { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Pixels along the stroke.</summary>
    public float MinimumDistance { get; set => field = Math.Max(value, 0); } = 40;

    /// <summary>Pixels across the stroke.</summary>
    public float AllowedVariance { get; set => field = Math.Max(value, 0); } = 35;

    /// <summary>How many times longer than wide a stroke must be.</summary>
    public float DirectionThreshold { get; set; } = 1.5f;

    public SwipeDirection DetectedSwipeDirection { get; private set; }

    private float ElapsedTime => (float)(Time.Now - _StartTime);

    protected override void BeginDetection()
    {
        _SwipeDetectionState = SwipesToDetect;
        _StartPoint = TouchLocation();
        _StartTime = Time.Now;
    }

    protected override GestureDetectionResult Detection()
    {
        if (IsAnyTrackingTouchesEnded() || ElapsedTime > TimeToSwipe || !IsTrackingTouchesValid())
            return GestureDetectionResult.Failed;
        for (var i = 0; i < TrackingToucheCount; i++)
            _SwipeDetectionState &= ~DirectionsOf(-GetTrackingToucheByIndex(i).DeltaPosition);

        var extent = Vector2.Abs(TouchLocation() - _StartPoint);
        var (main, cross, directions) = extent.X > extent.Y
            ? (extent.X, extent.Y, (SwipeDirection.Left, SwipeDirection.Right))
            : (extent.Y, extent.X, (SwipeDirection.Up, SwipeDirection.Down));
        if (DirectionThreshold > 1 && main / cross < DirectionThreshold)
            return GestureDetectionResult.None;

        // The frames' movements have struck off the directions that the stroke went against, so the net stroke is not asked.
        foreach (var direction in (SwipeDirection[])[directions.Item1, directions.Item2])
        {
            if (!_SwipeDetectionState.HasFlag(direction) || main <= MinimumDistance)
                continue;
            if (cross > AllowedVariance)
            {
                _SwipeDetectionState &= ~direction;
                continue;
            }

            DetectedSwipeDirection = direction;
            OnSwipe(direction, ElapsedTime > 0 ? main / ElapsedTime : 0);
            return GestureDetectionResult.Detected;
        }

        return GestureDetectionResult.None;
    }

    protected virtual void OnSwipe(SwipeDirection direction, float velocity) =>
        Swipe?.Invoke(this, new SwipeGestureEventArgs(FingerCount, GetPositionOfTrackingTouches(), velocity, direction, _StartPoint));

    private static SwipeDirection DirectionsOf(Vector2 movement) =>
        (movement.X < 0 ? SwipeDirection.Left : movement.X > 0 ? SwipeDirection.Right : SwipeDirection.None)
        | (movement.Y < 0 ? SwipeDirection.Down : movement.Y > 0 ? SwipeDirection.Up : SwipeDirection.None);
}

namespace Tavren.Framework.IO;

/// <summary>Recognises two fingers that turn round each other, or one that turns round a fixed point. Clockwise is positive.</summary>
public class RotationGestureDetector : LockerGestureDetector
{
    private float _PreviousRotation;
    private float _DeltaRotation;
    private float _TotalRotation;
    private bool _IsRotationStarted;

    public event RotationGestureEventHandler? Rotate;
    public event GestureEventHandler? RotateStart;

    /// <summary>The degrees that the fingers must turn before the rotation starts.</summary>
    public float MinimumRotation { get; set; }

    public Vector2? Origin { get; set; }

    /// <summary>1 with an <see cref="Origin"/>, otherwise 2.</summary>
    public override int FingerCount => Origin is null ? 2 : 1;

    private float Angle
    {
        get
        {
            var first = GetTrackingToucheByIndex(0).Position;
            var arm = Origin is { } origin ? first - origin : GetTrackingToucheByIndex(1).Position - first;
            return float.RadiansToDegrees(MathF.Atan2(arm.Y, arm.X));
        }
    }

    public override void Reset()
    {
        (_IsRotationStarted, _DeltaRotation, _TotalRotation) = (false, 0, 0);
        base.Reset();
    }

    protected override void BeginDetection() =>
        (_IsRotationStarted, _DeltaRotation, _TotalRotation, _PreviousRotation) = (false, 0, 0, Angle);

    protected override GestureDetectionResult Detection()
    {
        if (!IsTrackingTouchesValid())
            return GestureDetectionResult.Failed;

        var angle = Angle;
        var hasMoved = IsAnyTrackingTouchesMoved();
        _DeltaRotation = hasMoved ? Maths.DeltaAngle(angle, _PreviousRotation) : 0;
        var starts = !_IsRotationStarted && hasMoved && Math.Abs(_DeltaRotation) >= MinimumRotation;
        _IsRotationStarted |= starts;
        HoldTouchesIf(_IsRotationStarted);
        if (starts)
            OnRotateStart();
        if (_IsRotationStarted && _DeltaRotation != 0)
            (_TotalRotation, _PreviousRotation) = (_TotalRotation + _DeltaRotation, angle);

        // A turn too small to start the rotation is told too, with nothing in the total yet.
        if (_DeltaRotation != 0 && !IsAnyTrackingTouchesEnded())
            OnRotate();
        return ResultOf(_TotalRotation != 0);
    }

    protected virtual void OnRotate() =>
        Rotate?.Invoke(this, new RotationGestureEventArgs(FingerCount, GetPositionOfTrackingTouches(), _DeltaRotation, _TotalRotation));

    protected virtual void OnRotateStart() => RotateStart?.Invoke(this, new GestureEventArgs(FingerCount, GetPositionOfTrackingTouches()));
}

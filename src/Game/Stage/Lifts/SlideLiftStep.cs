/// <summary>Shuttles about its starting place, first down or to the left.</summary>
public sealed class SlideLiftStep : LiftStep
{
    public bool Vertical = true;

    /// <summary>Half the length of its way.</summary>
    public float DeltaMove = 3;

    /// <summary>How quickly it turns at the ends.</summary>
    public float Smoothing = 10;

    private Vector3 _StartPosition;
    private float _TargetSpeed;
    private float _Speed;

    protected override void OnCreated()
    {
        base.OnCreated();
        _StartPosition = Transform.Position;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _Speed = _TargetSpeed = -Speed;
    }

    protected override void OnPhysicsStep()
    {
        if (Global.IsGamePaused)
            return;

        var axis = Vertical ? Vector3.Up : Vector3.Right;
        if (Vector3.Dot(Transform.Position - _StartPosition, axis) * MathF.Sign(_TargetSpeed) >= DeltaMove)
            _TargetSpeed = -_TargetSpeed;
        _Speed = Maths.Lerp(_Speed, _TargetSpeed, Time.Delta * Smoothing);

        var slide = axis * (_Speed * Time.Delta);
        (SlideX, SlideY) = (slide.X, slide.Y);
        Transform.Position += slide;
    }
}

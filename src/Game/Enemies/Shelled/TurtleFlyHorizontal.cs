/// <summary>A winged tortoise that patrols to both sides of the place where it starts.</summary>
public sealed class TurtleFlyHorizontal : HoveringTurtle
{
    /// <summary>The span of the patrol. It slows down only beyond the ends, and so overshoots them a little.</summary>
    public float Width = 2;
    public float AnimationSpeed = 1;

    /// <summary>Stored only: the patrol turns by <see cref="Width"/> alone.</summary>
    public float Threshold = 0.2f;

    /// <summary>Its height above the start over time, repeated.</summary>
    public Curve DeltaY = new();

    private float _YTime;
    private Smoothing _Speed;

    public override bool IgnoreWalls => true;

    protected override void Fly()
    {
        _Speed.Target = FaceDirectionX * Speed;
        Transform.X += _Speed.Update(SpeedSmoothing) * Time.Delta;
        if ((Transform.X - _Start.X) * FaceDirectionX > Width / 2)
            ChangeDirection(fast: false);

        if (DeltaY.Keys is [_, .., { Time: > 0 and var period }])
        {
            _YTime = Maths.Repeat(_YTime + Time.Delta, period);
            Transform.Y = _Start.Y + DeltaY.Evaluate(_YTime);
        }

        BeatWings(AnimationSpeed);
    }
}

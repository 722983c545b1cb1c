/// <summary>A winged tortoise that rises and sinks above the place where it starts.</summary>
public sealed class TurtleFly : HoveringTurtle
{
    public float Height = 2;

    /// <summary>How near to the top or the bottom it turns.</summary>
    public float Threshold = 0.2f;
    public SmoothingParameters UpSmoothing = new();
    public SmoothingParameters DownSmoothing = new();
    public float UpAnimationSpeed = 2.5f;
    public float DownAnimationSpeed = 1.25f;

    private bool _IsGoingUp;
    private Smoothing _Height;
    private Smoothing _AnimatorSpeed;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _AnimatorSpeed.Reset(1);
        Head(up: true);
    }

    protected override void Fly()
    {
        var height = _Height.Update(_IsGoingUp ? UpSmoothing : DownSmoothing);
        if ((_IsGoingUp ? _Height.Target - height : height) < Threshold)
            Head(up: !_IsGoingUp);

        BeatWings(_AnimatorSpeed.Update(SpeedSmoothing));
        Transform.Y = _Start.Y + height;
    }

    private void Head(bool up)
    {
        _IsGoingUp = up;
        _Height.Target = up ? Height : 0;
        _AnimatorSpeed.Target = up ? UpAnimationSpeed : DownAnimationSpeed;
    }
}

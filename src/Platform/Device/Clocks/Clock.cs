namespace Tavren.Platform;

/// <summary>
/// The game clock and the real clock. They count in doubles, where sums of frame times are exact: a timer then lasts the same number
/// of frames after hours of play as it does at the start.
/// </summary>
internal sealed class Clock
{
    /// <summary>Bounds the work of a frame when the physics step is set absurdly short.</summary>
    private const int MostStepsAFrame = 1000;

    private const double StepTolerance = 1e-6;

    private double _FrameNow;
    private float _FrameDelta;
    private double _Unsimulated;

    public double Now { get; private set; }

    public float Delta { get; private set; }

    public double Real { get; private set; }

    public float RealDelta { get; private set; }

    public long Frame { get; private set; }

    public float Scale { get; set => field = MathF.Max(0, value); } = 1;

    public float PhysicsStep { get; set; } = Engine.FrameTime;

    public void BeginFrame(float frameTime)
    {
        Frame++;
        RealDelta = frameTime;
        Real += frameTime;
        Delta = _FrameDelta = frameTime * Scale;
        Now = _FrameNow += Delta;
        _Unsimulated = Math.Min(_Unsimulated + Delta, MostStepsAFrame * (double)MathF.Max(0, PhysicsStep));
    }

    /// <summary>Shows the time of the next physics step that is due, or the frame's own again when there is none.</summary>
    public bool NextPhysicsStep()
    {
        if (PhysicsStep > 0 && _FrameDelta > 0 && _Unsimulated >= PhysicsStep * (1 - StepTolerance))
        {
            _Unsimulated = Math.Max(0, _Unsimulated - PhysicsStep);
            (Now, Delta) = (_FrameNow - _Unsimulated, PhysicsStep);
            return true;
        }

        (Now, Delta) = (_FrameNow, _FrameDelta);
        return false;
    }
}

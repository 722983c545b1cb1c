namespace Tavren.Desktop;

/// <summary>Decides how many frames of logic are due, so that there are exactly 60 a second whatever the monitor's rate.</summary>
public sealed class FramePacer
{
    private const int MostFramesAtOnce = 4;

    /// <summary>
    /// A frame may run this share of its length early, and a second one waits until it is this much overdue. Without the slack, the
    /// jitter of a 60 Hz monitor would give now no frame and now two.
    /// </summary>
    private const double Slack = 0.25;

    private static readonly TimeSpan _FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    private TimeSpan? _Last;
    private double _FramesOwed;

    public TimeSpan TimeToNextFrame => _FrameLength * Math.Max(0, 1 - _FramesOwed);

    public int Advance(TimeSpan now)
    {
        _FramesOwed += _Last is { } last ? (now - last) / _FrameLength : 1;
        _Last = now;
        if (_FramesOwed > MostFramesAtOnce)
            _FramesOwed = MostFramesAtOnce;

        var frames = _FramesOwed < 1 - Slack ? 0 : Math.Max(1, (int)(_FramesOwed - Slack));
        _FramesOwed -= frames;
        return frames;
    }
}

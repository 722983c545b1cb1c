namespace Tavren.Framework;

/// <summary>Carries a request for slow motion.</summary>
public class SlowMotionEventArgs(SlowMotionInfo motion) : EventArgs
{
    public SlowMotionInfo Motion { get; } = motion;
}

namespace Tavren.Framework;

/// <summary>The event that fired and its position in time order.</summary>
public class SequenceEventArgs(TimeEvent timeEvent, int index) : EventArgs
{
    public TimeEvent Event { get; } = timeEvent;
    public int Index { get; } = index;
}

namespace Tavren.Framework.AI;

/// <summary>Where a priority selector starts: at its first child every time, or at the child that is running.</summary>
public enum PriorityType
{
    HighestPriority,
    RunningNode,
}

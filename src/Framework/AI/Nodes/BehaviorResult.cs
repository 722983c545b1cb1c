namespace Tavren.Framework.AI;

/// <summary>What executing a node came to.</summary>
public enum BehaviorResult
{
    Failure,
    Success,
    Running,
}

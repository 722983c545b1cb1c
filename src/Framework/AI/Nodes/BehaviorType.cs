namespace Tavren.Framework.AI;

/// <summary>The kinds of node in a behaviour tree.</summary>
public enum BehaviorType
{
    Action,
    Condition,
    Decorator,
    Composite,
    ChangeState,
}

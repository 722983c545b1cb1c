namespace Tavren.Framework.AI;

/// <summary>A node that asks its tree to switch to another state at the next evaluation.</summary>
public class ChangeState(string name, string destinationState) : Behavior(name, BehaviorType.ChangeState)
{
    public string DestinationState { get; } = destinationState;

    protected override BehaviorResult Behave(BehaviorTreeStatus status)
    {
        status.Tree?.ChangeState(DestinationState);
        return BehaviorResult.Success;
    }
}

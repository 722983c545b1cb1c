namespace Tavren.Framework.AI;

/// <summary>A leaf that succeeds when its handler says yes. Without a handler it fails, reversed or not.</summary>
public class Condition(string name, ConditionHandler? handler) : Behavior(name, BehaviorType.Condition)
{
    public bool Reverse { get; set; }

    public override bool IsLeaf => true;

    protected override BehaviorResult Behave(BehaviorTreeStatus status) =>
        handler is not null && handler(this, status.Parameters) != Reverse ? BehaviorResult.Success : BehaviorResult.Failure;
}

namespace Tavren.Framework.AI;

/// <summary>Runs its children in order until one fails, resuming at the one that was running.</summary>
public class SequenceSelector(string name) : Composite(name)
{
    public override CompositeType CompositeType => CompositeType.Sequence;

    protected override BehaviorResult Behave(BehaviorTreeStatus status) => RunInSequence(status);
}

namespace Tavren.Framework.AI;

/// <summary>One named state of a tree: the priority selector at its top.</summary>
public class BehaviorTreeState(string name) : PrioritySelector(name)
{
    public override CompositeType CompositeType => CompositeType.State;
}

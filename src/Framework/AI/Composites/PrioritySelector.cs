/*
 * Evaluates children through RunChild, passing on the first Success or Running, and fails when the
 * children run out or an interrupt stops the loop.
 */
namespace Tavren.Framework.AI;

/// <summary>Tries its children in order until one does not fail.</summary>
public class PrioritySelector(string name) : Composite(name)
{
    public PriorityType Priority { get; set; }

    public override CompositeType CompositeType => CompositeType.Priority;

    protected override BehaviorResult Behave(BehaviorTreeStatus status)
    {
        var first = Priority == PriorityType.RunningNode ? Math.Max(RunningChildIndex, 0) : 0;
        for (var i = first; i < ChildCount && !status.IsInterrupted; i++)
        {
            var result = RunChild(i, status);
            // If child 2 was left running and child 0 now succeeds, resetting children 1 onward
            // ends child 2's run.
            if (result == BehaviorResult.Success)
                ResetChildrenFrom(i + 1, status);
            if (result != BehaviorResult.Failure)
                return result;
        }
        return BehaviorResult.Failure;
    }
}

namespace Tavren.Framework.AI;

/// <summary>Runs its children as a sequence again and again, one pass an evaluation at most.</summary>
public class LoopSelector(string name) : Composite(name)
{
    private int _LoopCounter;

    /// <summary>The passes after which the loop succeeds; 0 or less for no limit.</summary>
    public int LoopCount { get; set; }

    public override CompositeType CompositeType => CompositeType.Loop;

    public override void ResetBehavior(BehaviorTreeStatus status)
    {
        if (IsAbandoned(status))
            _LoopCounter = 0;
        base.ResetBehavior(status);
    }

    protected override BehaviorResult Behave(BehaviorTreeStatus status)
    {
        var result = RunInSequence(status);
        if (result == BehaviorResult.Success)
        {
            RunningChildIndex = 0;
            _LoopCounter++;
            if (LoopCount <= 0 || _LoopCounter < LoopCount)
                return BehaviorResult.Running;
        }

        if (result != BehaviorResult.Running)
            _LoopCounter = 0;
        return result;
    }
}

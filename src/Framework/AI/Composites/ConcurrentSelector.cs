namespace Tavren.Framework.AI;

/// <summary>Runs all its children in every evaluation, until enough of them have failed or succeeded.</summary>
public class ConcurrentSelector(string name) : Composite(name)
{
    private int _SuccessCount;
    private int _FailureCount;

    // Which children have run since the selector's present run began.
    private bool[] _ChildrenExecution = [];

    public FailurePolicy FailurePolicy { get; set; } = FailurePolicy.FailOnAll;
    public SuccessPolicy SuccessPolicy { get; set; } = SuccessPolicy.SucceedOnAll;

    /// <summary>Fail as soon as a child that is a condition fails, whatever the policy.</summary>
    public bool BreakOnConditionFailure { get; set; }

    public override CompositeType CompositeType => CompositeType.Concurrent;

    public override void ResetBehavior(BehaviorTreeStatus status)
    {
        if (IsAbandoned(status))
            Array.Clear(_ChildrenExecution);
        base.ResetBehavior(status);
    }

    protected override BehaviorResult Behave(BehaviorTreeStatus status)
    {
        _SuccessCount = _FailureCount = 0;
        if (_ChildrenExecution.Length != ChildCount)
            _ChildrenExecution = new bool[ChildCount];

        for (var i = 0; i < ChildCount; i++)
        {
            if (status.IsInterrupted)
                return EndRun(BehaviorResult.Running);
            if (Visit(i, status) is var verdict and not BehaviorResult.Running)
                return EndRun(verdict);
            _ChildrenExecution[i] = true;
        }
        return BehaviorResult.Running;
    }

    private static bool HasSettled(Behavior child) => (child.Concurrency, child.Result) is
        (ConcurrencyMode.UntilSuccess, BehaviorResult.Success) or (ConcurrencyMode.UntilFailure, BehaviorResult.Failure);

    /// <summary>
    /// Runs a child and says what the selector's result is so far. A child that has settled on its result since it last ran is only
    /// counted: it can complete a whole that all the children must reach, but it neither breaks the run nor succeeds for all.
    /// </summary>
    private BehaviorResult Visit(int index, BehaviorTreeStatus status)
    {
        var child = this[index].Behavior;
        if (_ChildrenExecution[index] && HasSettled(child))
        {
            var isAll = child.Result == BehaviorResult.Success
                ? ++_SuccessCount == ChildCount && SuccessPolicy == SuccessPolicy.SucceedOnAll
                : (++_FailureCount == ChildCount && FailurePolicy == FailurePolicy.FailOnAll) || FailurePolicy == FailurePolicy.FailOnOne;
            return isAll ? child.Result : BehaviorResult.Running;
        }

        var result = this[index].Execute(status);
        var isDecided = result switch
        {
            BehaviorResult.Success => ++_SuccessCount == ChildCount || SuccessPolicy == SuccessPolicy.SucceedOnOne,
            BehaviorResult.Failure => ++_FailureCount == ChildCount || FailurePolicy == FailurePolicy.FailOnOne
                || (BreakOnConditionFailure && child.Type == BehaviorType.Condition),
            _ => false,
        };
        return isDecided ? result : BehaviorResult.Running;
    }

    private BehaviorResult EndRun(BehaviorResult result)
    {
        Array.Clear(_ChildrenExecution);
        return result;
    }
}

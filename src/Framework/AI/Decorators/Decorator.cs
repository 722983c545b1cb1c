/*
 * Gates a single child: Behave consults the handler, then hands over to TraceChild, which derived
 * decorators override to add their own terms. A closed gate or a missing child counts as Failure.
 */
namespace Tavren.Framework.AI;

/// <summary>Runs one child when its handler agrees. The handler is asked when the child starts, not while it is running.</summary>
public class Decorator(string name, ConditionHandler? handler) : Behavior(name, BehaviorType.Decorator)
{
    public BehaviorContainer? Child { get; private set; }

    /// <summary>Report success in place of failure.</summary>
    public bool NeverFail { get; set; }

    public virtual DecoratorType DecoratorType => DecoratorType.Default;

    public virtual void SetChild(Behavior? child, BehaviorParameterCollection? parameters = null)
    {
        if (child is not null)
            Child = new BehaviorContainer(this, child, parameters);
    }

    public override void ResetBehavior(BehaviorTreeStatus status)
    {
        // The child is reset first, while Result still says Running; the base call may change it.
        if (Result == BehaviorResult.Running)
            Child?.Behavior.ResetBehavior(status);
        base.ResetBehavior(status);
    }

    protected override BehaviorResult Behave(BehaviorTreeStatus status)
    {
        // Result still holds the previous evaluation's outcome here, because Execute assigns it
        // after Behave returns.
        var isOpen = Child is not null && (handler is null || Result == BehaviorResult.Running || handler(this, status.Parameters));
        var result = isOpen ? TraceChild(status) : BehaviorResult.Failure;
        // Also covers a refusing handler or a missing child, but a handler that throws skips this
        // line and Execute reports Failure.
        return NeverFail && result == BehaviorResult.Failure ? BehaviorResult.Success : result;
    }

    protected virtual BehaviorResult TraceChild(BehaviorTreeStatus status) => Child?.Execute(status) ?? BehaviorResult.Failure;
}

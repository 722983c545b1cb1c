namespace Tavren.Framework.AI;

/// <summary>The slot that holds one child of a composite or a decorator, with the parameters that the child runs with there.</summary>
public sealed class BehaviorContainer(Behavior parent, Behavior behavior, BehaviorParameterCollection? parameters)
{
    public Behavior Parent { get; } = parent;
    public Behavior Behavior { get; } = behavior;
    public BehaviorParameterCollection? Parameters { get; } = parameters;
    public BehaviorResult Result { get; private set; }

    public BehaviorResult Execute(BehaviorTreeStatus status)
    {
        status.Parameters = Parameters;
        status.RegisterForExecution(this);
        return Result = Behavior.Execute(status);
    }
}

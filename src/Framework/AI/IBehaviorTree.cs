namespace Tavren.Framework.AI;

/// <summary>A set of named states, one of which is evaluated.</summary>
public interface IBehaviorTree
{
    /// <summary>Raised after every full evaluation.</summary>
    event EventHandler? Updated;

    BehaviorTreeState? CurrentState { get; }
    BehaviorTreeStatus Status { get; }
    string DefaultState { get; }

    void ChangeState(string destinationState);
    void Update();
    void Reset();
}

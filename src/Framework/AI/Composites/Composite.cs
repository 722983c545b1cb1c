using System.Collections;

namespace Tavren.Framework.AI;

/// <summary>An inner node, which decides which of its children run and what their results add up to.</summary>
public abstract class Composite(string name) : Behavior(name, BehaviorType.Composite), IEnumerable<BehaviorContainer>
{
    protected const int NoChild = -1;

    private readonly List<BehaviorContainer> _Children = [];

    /// <summary>The child in progress, or -1. A new composite starts at 0, so a new random selector begins with its first child.</summary>
    public int RunningChildIndex { get; protected set; }

    public int ChildCount => _Children.Count;

    public abstract CompositeType CompositeType { get; }

    public BehaviorContainer this[int index] => _Children[index];

    public virtual void Add(Behavior? child, BehaviorParameterCollection? parameters)
    {
        if (child is not null)
            _Children.Add(new BehaviorContainer(this, child, parameters));
    }

    public virtual void Add(Behavior? child) => Add(child, null);

    public virtual void RemoveAll() => _Children.Clear();

    public virtual bool Remove(Behavior? child) => _Children.Find(slot => slot.Behavior == child) is { } found && _Children.Remove(found);

    /// <summary>Whether <paramref name="behavior2"/> comes after <paramref name="behavior1"/> among the direct children.</summary>
    public bool IsInSequenceChild(Behavior behavior1, Behavior behavior2) =>
        _Children.SkipWhile(slot => slot.Behavior != behavior1).Skip(1).Any(slot => slot.Behavior == behavior2);

    public override void ResetBehavior(BehaviorTreeStatus status)
    {
        if (Result != BehaviorResult.Running)
            return;
        if (IsAbandoned(status))
            RunningChildIndex = NoChild;
        ResetChildrenFrom(0, status);
        base.ResetBehavior(status);
    }

    public virtual IEnumerator<BehaviorContainer> GetEnumerator() => _Children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Executes a child, and remembers it as the one in progress if it is still running.</summary>
    protected BehaviorResult RunChild(int index, BehaviorTreeStatus status)
    {
        var result = _Children[index].Execute(status);
        RunningChildIndex = result == BehaviorResult.Running ? index : NoChild;
        return result;
    }

    /// <summary>Runs the children from the one in progress until one does not succeed or a change of state interrupts them.</summary>
    protected BehaviorResult RunInSequence(BehaviorTreeStatus status)
    {
        var result = BehaviorResult.Failure;
        for (var i = Math.Max(RunningChildIndex, 0); i < ChildCount && !status.IsInterrupted; i++)
        {
            result = RunChild(i, status);
            if (result != BehaviorResult.Success)
                break;
        }
        return result;
    }

    protected void ResetChildrenFrom(int first, BehaviorTreeStatus status)
    {
        for (var i = first; i < ChildCount; i++)
            _Children[i].Behavior.ResetBehavior(status);
    }
}

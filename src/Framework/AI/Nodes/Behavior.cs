namespace Tavren.Framework.AI;

/// <summary>A node of a behaviour tree.</summary>
public abstract class Behavior
{
    protected Behavior(string name, BehaviorType type)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("Invalid Behavior name");
        Name = name;
        Type = type;
    }

    public string Name { get; }
    public BehaviorType Type { get; }
    public BehaviorResult Result { get; set; }
    public ConcurrencyMode Concurrency { get; set; }

    /// <summary>The node's share of the draw in a random selector. Set it before adding the node.</summary>
    public float Weight { get; set; } = 1;

    public object? Tag { get; set; }

    /// <summary>The tree's update id at the node's last execution.</summary>
    public uint LastUpdateId { get; private set; }

    public virtual bool IsLeaf => false;

    /// <summary>Runs the node. An exception fails only this node, and is kept in the status for the tree to log.</summary>
    public BehaviorResult Execute(BehaviorTreeStatus status)
    {
        LastUpdateId = status.UpdateId;
        try
        {
            Result = Behave(status);
        }
        catch (Exception error)
        {
            status.Exception = error;
            Result = BehaviorResult.Failure;
        }
        return Result;
    }

    /// <summary>Ends the node's run if the current update passed it over.</summary>
    public virtual void ResetBehavior(BehaviorTreeStatus status)
    {
        if (IsAbandoned(status))
            Result = BehaviorResult.Failure;
    }

    public override string ToString() => Name;

    protected abstract BehaviorResult Behave(BehaviorTreeStatus status);

    /// <summary>Whether the node is running although the current update has not executed it.</summary>
    protected bool IsAbandoned(BehaviorTreeStatus status) => Result == BehaviorResult.Running && LastUpdateId != status.UpdateId;
}

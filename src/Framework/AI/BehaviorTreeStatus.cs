namespace Tavren.Framework.AI;

/// <summary>The record of a tree's execution, handed to every node.</summary>
public sealed class BehaviorTreeStatus(IBehaviorTree? tree)
{
    /// <summary>How many slots one evaluation may execute. A status reads it once, when it is made.</summary>
    public static int MaxSequenceLength { get; set; } = 200;

    public IBehaviorTree? Tree { get; } = tree;

    /// <summary>The parameters of the slot entered last.</summary>
    public BehaviorParameterCollection? Parameters { get; set; }

    /// <summary>The last exception that a node threw in the current update.</summary>
    public Exception? Exception { get; set; }

    public RunningActionCollection RunningActions { get; } = new();
    public uint UpdateId { get; private set; }
    public Posture Posture { get; private set; }

    /// <summary>A change of state was asked for, so composites visit no further children.</summary>
    public bool IsInterrupted { get; private set; }

    /// <summary>The slots executed in the current update; the first <see cref="SequenceCount"/> entries are valid.</summary>
    public BehaviorContainer[] ExecutionSequence { get; } = new BehaviorContainer[MaxSequenceLength];

    public int SequenceCount { get; private set; }

    public void Begin()
    {
        Exception = null;
        IsInterrupted = false;
        SequenceCount = 0;
        UpdateId++;
    }

    public void Interrupt() => IsInterrupted = true;

    public void ChangePosture(Posture newPosture)
    {
        if (newPosture != Posture.Unknown)
            Posture = newPosture;
    }

    public void RegisterForExecution(BehaviorContainer slot)
    {
        if (SequenceCount == ExecutionSequence.Length)
        {
            throw new IndexOutOfRangeException(
                "ExecutionSequence buffer is low. to avoid this error set higher value to 'BehaviorStatus.MaxSequenceLength'.");
        }
        ExecutionSequence[SequenceCount++] = slot;
    }

    public void LogExecutionSequence()
    {
        for (var i = 0; i < SequenceCount; i++)
            LogEntry(i + 1, 0, ExecutionSequence[i].Behavior);
    }

    /// <summary>Logs the executed nodes indented by their depth below the current state.</summary>
    public void LogExecutionSequenceTree()
    {
        var position = 0;
        LogChildren(Tree?.CurrentState, 0);

        void LogChildren(Behavior? parent, int depth)
        {
            foreach (var slot in ChildrenOf(parent).TakeWhile(_ => position < SequenceCount))
            {
                if (ExecutionSequence[position].Behavior == slot.Behavior)
                    LogEntry(position++, depth, slot.Behavior);
                LogChildren(slot.Behavior, depth + 1);
            }
        }
    }

    private static IEnumerable<BehaviorContainer> ChildrenOf(Behavior? node) => node switch
    {
        Composite composite => composite,
        Decorator { Child: { } child } => [child],
        _ => [],
    };

    private static void LogEntry(int number, int depth, Behavior node) =>
        Log.Info($"{number} - {new string('\t', depth)}{node.Name} : {node.Result}");
}

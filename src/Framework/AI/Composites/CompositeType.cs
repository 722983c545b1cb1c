namespace Tavren.Framework.AI;

/// <summary>The kinds of composite.</summary>
public enum CompositeType
{
    Sequence,
    Concurrent,
    Random,
    Priority,
    Loop,
    State = 1000,
}

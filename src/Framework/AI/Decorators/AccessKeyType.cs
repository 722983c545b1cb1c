namespace Tavren.Framework.AI;

/// <summary>The kinds of access key.</summary>
public enum AccessKeyType
{
    CounterLimit,
    TimeLimit,
}

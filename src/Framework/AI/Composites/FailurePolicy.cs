namespace Tavren.Framework.AI;

/// <summary>How many children must fail for a concurrent selector to fail.</summary>
public enum FailurePolicy
{
    FailOnOne,
    FailOnAll,
}

namespace Tavren.Framework.AI;

/// <summary>How many children must succeed for a concurrent selector to succeed.</summary>
public enum SuccessPolicy
{
    SucceedOnOne,
    SucceedOnAll,
}

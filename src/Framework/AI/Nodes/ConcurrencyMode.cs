namespace Tavren.Framework.AI;

/// <summary>How long a concurrent selector goes on running a child within one of its runs.</summary>
public enum ConcurrencyMode
{
    Unlimit,
    UntilSuccess,
    UntilFailure,
}

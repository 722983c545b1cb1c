namespace Tavren.Framework.AI;

/// <summary>The kinds of decorator.</summary>
public enum DecoratorType
{
    Default,
    AccessLimit,
}

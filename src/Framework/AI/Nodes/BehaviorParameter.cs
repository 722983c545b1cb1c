namespace Tavren.Framework.AI;

/// <summary>A named value handed to a node's handler.</summary>
public sealed record BehaviorParameter(string Name, object? Value);

namespace Tavren.Framework.AI;

/// <summary>An action in progress and the parameters that it runs with.</summary>
public readonly record struct RunningAction(Action Action, BehaviorParameterCollection? Parameters);

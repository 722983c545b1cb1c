namespace Tavren.Framework.AI;

/// <summary>Answers the question of a condition or a decorator.</summary>
public delegate bool ConditionHandler(object sender, BehaviorParameterCollection? parameters);

namespace Tavren.Framework.AI;

/// <summary>Does one step of an action's work.</summary>
public delegate BehaviorResult ActionHandler(object sender, BehaviorParameterCollection? parameters);

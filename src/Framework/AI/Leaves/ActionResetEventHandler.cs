namespace Tavren.Framework.AI;

/// <summary>Hears that a running action was broken off.</summary>
public delegate void ActionResetEventHandler(Action action);

namespace Tavren.Framework.AI;

/// <summary>Hears that a tree switched its state.</summary>
public delegate void ChangeStateEventHandler(object? sender, ChangeStateEventArgs args);

namespace Tavren.Framework;

/// <summary>Hears that an object was dealt damage.</summary>
public delegate void DamageEventHandler(object? sender, DamageEventArgs args);

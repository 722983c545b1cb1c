namespace Tavren.Framework;

/// <summary>Hears that an object's health has changed.</summary>
public delegate void HealthChangeHandler(object? sender, HealthChangeEventArgs args);

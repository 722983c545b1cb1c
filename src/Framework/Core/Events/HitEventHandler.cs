namespace Tavren.Framework;

/// <summary>Hears that an object was hit.</summary>
public delegate void HitEventHandler(object? sender, HitEventArgs args);

namespace Tavren.Framework.IO;

/// <summary>Hears a tap.</summary>
public delegate void TapGestureEventHandler(object? sender, TapGestureEventArgs args);

namespace Tavren.Framework.IO;

/// <summary>Hears a long press.</summary>
public delegate void HoldGestureEventHandler(object? sender, HoldGestureEventArgs args);

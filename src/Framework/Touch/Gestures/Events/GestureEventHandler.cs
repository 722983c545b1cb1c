namespace Tavren.Framework.IO;

/// <summary>Hears that a gesture has started or ended.</summary>
public delegate void GestureEventHandler(object? sender, GestureEventArgs args);

namespace Tavren.Framework.IO;

/// <summary>Hears the movement of a drag.</summary>
public delegate void DragGestureEventHandler(object? sender, DragGestureEventArgs args);

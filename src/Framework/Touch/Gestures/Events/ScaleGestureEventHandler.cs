namespace Tavren.Framework.IO;

/// <summary>Hears the movement of a pinch.</summary>
public delegate void ScaleGestureEventHandler(object? sender, ScaleGestureEventArgs args);

namespace Tavren.Framework.IO;

/// <summary>Hears the movement of a rotation.</summary>
public delegate void RotationGestureEventHandler(object? sender, RotationGestureEventArgs args);

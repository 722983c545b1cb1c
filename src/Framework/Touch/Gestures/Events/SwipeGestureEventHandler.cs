namespace Tavren.Framework.IO;

/// <summary>Hears a swipe.</summary>
public delegate void SwipeGestureEventHandler(object? sender, SwipeGestureEventArgs args);

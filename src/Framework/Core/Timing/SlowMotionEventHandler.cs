namespace Tavren.Framework;

/// <summary>Hears a request for slow motion.</summary>
public delegate void SlowMotionEventHandler(object? sender, SlowMotionEventArgs args);

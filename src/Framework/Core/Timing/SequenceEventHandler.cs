namespace Tavren.Framework;

/// <summary>Hears an event of an <see cref="EventSequence"/>.</summary>
public delegate void SequenceEventHandler(object? sender, SequenceEventArgs args);

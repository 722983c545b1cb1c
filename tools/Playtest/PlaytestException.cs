namespace Pemlo.Playtest;

/// <summary>The game did not do what a check asked of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);

namespace Tavren.Desktop.Tests;

/// <summary>
/// The tests that open a window in this process take turns: SDL's video, its controllers and the display it reads are the
/// process's own. A test that starts the game as a process of its own runs beside them.
/// </summary>
[CollectionDefinition(Name)]
public sealed class InProcessWindow
{
    public const string Name = "A window in this process";
}

using Tavren.Desktop;

namespace Pemlo.Playtest;

/// <summary>
/// Plays a level's route in the game's window at the game's own pace, so that a person can watch it, and then leaves the game to
/// the window's keys, controllers and mouse: the end of the last level plays on into the ending and the main menu.
/// </summary>
internal static class Watch
{
    /// <exception cref="DesktopException">There is no display.</exception>
    public static void Run(string level)
    {
        using var window = new GameWindow(PemloGame.Title);
        using var pilot = Pilot.Start(level);
        pilot.Engine.Logged += entry => Console.Error.WriteLine(entry);
        var keys = RouteKeys.Follow(pilot, Route.Load(level));
        keys.Ended += () => Console.WriteLine($"{level}: the hero {keys.Outcome}, and the keys are the window's from here.");
        window.Run(pilot.Engine);
    }
}

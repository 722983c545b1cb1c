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
        new GameObject("Route").AddComponent<RouteKeys>().Follow(pilot, Route.Load(level));
        window.Run(pilot.Engine);
    }

    /// <summary>
    /// Holds each frame's keys of a route for a host that steps the engine itself: the keys of a frame are pressed at the end of
    /// the frame before, as the pilot presses them before it steps. It lets go where the level is finished, and dies with it.
    /// </summary>
    private sealed class RouteKeys : Component
    {
        private Pilot _Pilot = null!;
        private Referee _Referee = null!;
        private IEnumerator<Chord> _Frames = null!;

        public void Follow(Pilot pilot, Route route)
        {
            (_Pilot, _Referee, _Frames) = (pilot, new Referee(), route.Frames.GetEnumerator());
            HoldNext();
        }

        protected override void OnLateFrame()
        {
            if ((_Referee.IsFinished ? "finished the level" : _Referee.Foul) is { } outcome)
            {
                _Pilot.Hold(Chord.None);
                Enabled = false;
                Console.WriteLine($"{Scenes.ActiveName}: the hero {outcome}, and the keys are the window's from here.");
            }
            else
            {
                HoldNext();
            }
        }

        private void HoldNext() => _Pilot.Hold(_Frames.MoveNext() ? _Frames.Current : Chord.None);
    }
}

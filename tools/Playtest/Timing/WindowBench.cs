using System.Diagnostics;
using Tavren.Desktop;

namespace Pemlo.Playtest;

/// <summary>Times the game in its window. It must come first in its process, as it measures the start and the memory.</summary>
internal sealed class WindowBench : IDisposable
{
    /// <summary>Every frame is played and heard, but only one in this many is shown, or a pass would last as long as the game.</summary>
    private const int ShownEvery = 30;

    private const double Megabyte = 1 << 20;

    /// <summary>Longer than any splash would be let to last.</summary>
    private const int SplashFrames = 60 * 60;

    private readonly GameWindow _Window = new(PemloGame.Title);
    private readonly Pilot _Pilot = new();
    private readonly float[] _Samples = new float[(int)(Mixer.SampleRate * Engine.FrameTime) * Mixer.Channels];

    private DrawList Picture => _Pilot.Engine.DrawList;

    /// <exception cref="DesktopException">There is no display.</exception>
    public static Figure[] Run(IReadOnlyList<string> levels, TextWriter report)
    {
        using var bench = new WindowBench();
        bench.Open(PemloGame.FirstScene);
        var start = DateTime.Now - Process.GetCurrentProcess().StartTime;

        BareLoop.StopWaitingForMonitor();
        var menu = bench.PlaySplash();
        var (first, second) = (bench.Tour(levels), bench.Tour(levels));
        var frames = levels.Select(bench.Race).ToList();
        report.WriteLine("level      load ms   window ms   bare ms   MB, first pass   second");
        foreach (var (one, again, frame) in first.Zip(second, frames))
            report.WriteLine($"{one.Level,-8}{one.Load,10:F0}{frame.Game,12:F2}{frame.Bare,10:F2}{one.Memory,17:F0}{again.Memory,9:F0}");

        return
        [
            new("start to the first picture, ms", PemloGame.FirstScene, start.TotalMilliseconds, 1000),

            // The splash builds the main menu behind its pictures, which pays for the runtime's first sight of the level builder.
            new("the main menu's first picture after the splash, ms", LevelLoader.MainMenu, menu, 150),
            Figure.Worst("a level's first picture in the window, ms", first.Select(one => (one.Level, one.Load)), 150),
            Figure.Worst("a frame in the window, ms", frames.Select(frame => (frame.Level, frame.Game)), 1000 * Engine.FrameTime),
            Figure.Worst("a frame against bare SDL, ratio", frames.Select(frame => (frame.Level, frame.Game / frame.Bare)), 1.5),
            Figure.Worst("memory, MB", first.Concat(second).Select(one => (one.Level, one.Memory)), 300),
            new("memory on a second pass, ratio", "all", second.Max(one => one.Memory) / first.Max(one => one.Memory), 1.05),
        ];
    }

    public void Dispose()
    {
        _Pilot.Dispose();
        _Window.Dispose();
    }

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private double TimeOf(Action<DrawList> show)
    {
        var start = Stopwatch.GetTimestamp();
        show(Picture);
        return MillisecondsSince(start);
    }

    /// <summary>Loads a scene and shows its first frame.</summary>
    /// <returns>The milliseconds that it took.</returns>
    private double Open(string scene)
    {
        var start = Stopwatch.GetTimestamp();
        _Pilot.Engine.IsDrawing = _Pilot.Engine.Mixer.IsClaimed = true;
        _Pilot.Engine.LoadScene(scene);
        _Pilot.Step(Route.Find(scene)?.Beats[0] ?? Chord.None);
        _Window.Display.Show(Picture);
        return MillisecondsSince(start);
    }

    /// <summary>Plays the splash as a player sees it, every frame shown.</summary>
    /// <returns>The milliseconds from the start of the frame that ends it to the next scene's first picture.</returns>
    private double PlaySplash()
    {
        for (var frame = 0; frame < SplashFrames; frame++)
        {
            var (start, scene) = (Stopwatch.GetTimestamp(), Scenes.ActiveName);
            _Pilot.Step();
            _Window.Display.Show(Picture);
            if (Scenes.ActiveName != scene)
            {
                _Pilot.Step();
                _Window.Display.Show(Picture);
                return MillisecondsSince(start);
            }
        }

        throw new PlaytestException($"{PemloGame.FirstScene} led nowhere in {SplashFrames} frames.");
    }

    /// <summary>Plays the rest of the route, and tells at each frame to be shown when that frame began.</summary>
    private void Play(string level, Action<long> show)
    {
        foreach (var (index, keys) in Route.Load(level).Frames.Index().Skip(1))
        {
            var start = Stopwatch.GetTimestamp();
            _Pilot.Step(keys);
            _Pilot.Engine.Mixer.Read(_Samples);
            if (index % ShownEvery == 0)
                show(start);
        }

        if (Player.Instance is { IsDead: true })
            throw new PlaytestException($"{level}: the hero died, so the route cannot be timed.");
    }

    private List<(string Level, double Load, double Memory)> Tour(IEnumerable<string> levels) =>
    [
        .. levels.Select(level =>
        {
            var load = Open(level);
            Play(level, _ => _Window.Display.Show(Picture));
            return (level, load, Environment.WorkingSet / Megabyte);
        }),
    ];

    /// <summary>The game and the bare loop take turns at the same pictures, so that a busy machine slows both alike.</summary>
    private (string Level, double Game, double Bare) Race(string level)
    {
        using var loop = new BareLoop();
        var (game, bare) = (new List<double>(), new List<double>());
        Open(level);
        Play(level, start =>
        {
            var logic = MillisecondsSince(start);

            // An untimed picture wakes the rasteriser's threads, which the first of the two would otherwise pay for.
            loop.Upload(Picture);
            loop.Show(Picture);
            game.Add(logic + TimeOf(_Window.Display.Show));
            bare.Add(TimeOf(loop.Show));
        });
        return (level, Median(game), Median(bare));
    }
}

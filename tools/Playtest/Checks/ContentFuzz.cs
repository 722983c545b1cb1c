using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pemlo.Playtest;

/// <summary>
/// Starts a published game again and again, each time with one of its content files damaged, under a virtual screen and with a data
/// folder of its own, and sorts each start by how it ended. A start either reaches the main menu, which the game's log says, and runs
/// there without a fault, or is refused with one sentence that names the damaged file; anything else is a finding. Each start's damage
/// follows from the seed and its number alone, so that any start can be played again.
/// </summary>
public sealed class ContentFuzz(string published, ulong seed)
{
    private const string MenuReached = "Info: Scene: MainMenu";

    /// <summary>Far longer than a start takes on a busy machine.</summary>
    private static readonly TimeSpan _Patience = TimeSpan.FromSeconds(40);

    /// <summary>How long the main menu must run without a fault: its first pictures, sounds and texts come in this time.</summary>
    private static readonly TimeSpan _MenuWatch = TimeSpan.FromSeconds(3);

    /// <summary>The kinds of content file, each as likely as another however many files it has.</summary>
    private static readonly (string Folder, string Pattern)[] _Kinds =
    [
        ("baked", "art*.png"), ("baked", "pictures.json"), ("baked/sound", "*.clip"), ("fonts", "*.ttf"), ("levels", "*.yaml"),
        ("templates", "*.yaml"), ("scenes", "*.yaml"), ("animators", "*.yaml"), ("data", "*.yaml"),
    ];

    public enum Outcome
    {
        Menu,
        Refused,
        Crash,
        Hang,
    }

    /// <param name="File">The damaged file, under the content folder.</param>
    /// <param name="Said">The last line that the game wrote, or what went wrong.</param>
    public sealed record Start(int Number, string File, string Damage, Outcome Outcome, string Said)
    {
        public bool IsSound => Outcome is Outcome.Menu or Outcome.Refused;

        public override string ToString() => $"start {Number}: {Damage} {File}: {Outcome}: {Said}";
    }

    /// <summary>Plays the starts from <paramref name="first"/> on, several at once, and hands each over as it ends.</summary>
    public void Run(int first, int count, int workers, Action<Start> report)
    {
        var queue = new ConcurrentQueue<int>(Enumerable.Range(first, count));
        var gate = new Lock();
        Parallel.For(0, Math.Min(workers, count), new ParallelOptions { MaxDegreeOfParallelism = workers }, _ =>
        {
            using var worker = new Worker(published);
            while (queue.TryDequeue(out var number))
            {
                var start = worker.Play(number, seed);
                lock (gate)
                    report(start);
            }
        });
    }

    /// <summary>A copy of the game that it damages and mends again, and a screen of its own.</summary>
    private sealed class Worker : IDisposable
    {
        private readonly DirectoryInfo _Folder = Directory.CreateTempSubdirectory("pemlo-fuzz-");
        /// <summary>It finds a free display by itself, and says on its error stream which ones were taken on the way.</summary>
        private readonly Process _Screen = Process.Start(
            new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })
            ?? throw new PlaytestException("Xvfb could not be started.");

        private readonly string _Display;
        private readonly string _Game;

        public Worker(string published)
        {
            _Screen.ErrorDataReceived += (_, _) => { };
            _Screen.BeginErrorReadLine();
            _Display = $":{_Screen.StandardOutput.ReadLine()}";
            _Game = Path.Combine(_Folder.FullName, "game");
            Copy(new DirectoryInfo(published), _Game);
        }

        private string Content => Path.Combine(_Game, "content");

        public Start Play(int number, ulong seed)
        {
            var random = new RandomSource(seed * 0x9E3779B97F4A7C15 + (ulong)number);
            var (folder, pattern) = _Kinds[random.Range(0, _Kinds.Length)];
            var files = Directory.GetFiles(Path.Combine(Content, folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
            var path = files[random.Range(0, files.Length)];
            var name = Path.GetRelativePath(Content, path).Replace('\\', '/');
            var whole = File.ReadAllBytes(path);
            var (damaged, damage) = Damage(whole, random);
            File.WriteAllBytes(path, damaged);
            try
            {
                var (outcome, said) = Watch(name);
                return new Start(number, name, damage, outcome, said);
            }
            finally
            {
                File.WriteAllBytes(path, whole);
            }
        }

        public void Dispose()
        {
            _Screen.Kill();
            _Screen.WaitForExit();
            _Screen.Dispose();
            _Folder.Delete(recursive: true);
        }

        private static (byte[] Bytes, string Damage) Damage(byte[] whole, RandomSource random)
        {
            switch (random.Range(0, 4))
            {
                case 0:
                    var length = random.Range(0, whole.Length);
                    return (whole[..length], $"cut to {length} of {whole.Length} bytes:");
                case 1:
                    var flipped = whole.ToArray();
                    var count = random.Range(1, 9);
                    for (var i = 0; i < count && flipped.Length > 0; i++)
                        flipped[random.Range(0, flipped.Length)] ^= (byte)random.Range(1, 256);
                    return (flipped, $"{count} bytes flipped in");
                case 2:
                    return ([], "emptied");
                default:
                    var noise = new byte[whole.Length];
                    for (var i = 0; i < noise.Length; i++)
                        noise[i] = (byte)random.Range(0, 256);
                    return (noise, "random bytes in");
            }
        }

        private static void Copy(DirectoryInfo from, string to)
        {
            Directory.CreateDirectory(to);
            foreach (var file in from.GetFiles())
                file.CopyTo(Path.Combine(to, file.Name));
            foreach (var folder in from.GetDirectories())
                Copy(folder, Path.Combine(to, folder.Name));
        }

        /// <summary>Starts the game with a fresh data folder and waits for it to reach the menu, to end, or to outlast all patience.</summary>
        private (Outcome, string) Watch(string damaged)
        {
            var data = Directory.CreateTempSubdirectory("pemlo-fuzz-data-");
            var lines = new ConcurrentQueue<string>();
            var start = new ProcessStartInfo(Path.Combine(_Game, "Pemlo")) { RedirectStandardError = true, WorkingDirectory = data.FullName };
            (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (_Display, "none");
            start.Environment["XDG_DATA_HOME"] = data.FullName;
            using var game = Process.Start(start) ?? throw new PlaytestException("The game could not be started.");
            game.ErrorDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
            game.BeginErrorReadLine();
            try
            {
                var waited = Stopwatch.StartNew();
                TimeSpan? menu = null;
                while (!game.HasExited && waited.Elapsed < (menu + _MenuWatch ?? _Patience))
                {
                    if (menu is null && lines.Contains(MenuReached))
                        menu = waited.Elapsed;
                    Thread.Sleep(20);
                }

                var isRunning = !game.HasExited;
                if (!isRunning)
                    game.WaitForExit();
                var said = lines.LastOrDefault(line => line.Length > 0) ?? "nothing";
                var log = Path.Combine(data.FullName, "Pemlo", "Log1.txt");
                return (isRunning, menu is not null) switch
                {
                    _ when lines.Any(IsFault) => (Outcome.Crash, lines.First(IsFault)),
                    (true, true) => (Outcome.Menu, "the main menu"),
                    (true, false) => (Outcome.Hang, $"no main menu in {_Patience.TotalSeconds:F0} s; last said: {said}"),
                    _ when game.ExitCode == 1 && said.Contains(damaged, StringComparison.Ordinal) && File.Exists(log)
                           && File.ReadAllText(log).Contains(said[(said.IndexOf(':') + 2)..], StringComparison.Ordinal) => (Outcome.Refused, said),
                    _ => (Outcome.Crash, $"exit {game.ExitCode}: {said}"),
                };
            }
            finally
            {
                if (!game.HasExited)
                    game.Kill();
                game.WaitForExit();
                data.Delete(recursive: true);
            }
        }

        /// <summary>An exception told, or a stack trace: whatever the game says then, it did not keep to one sentence.</summary>
        private static bool IsFault(string line) =>
            line.StartsWith("Exception:", StringComparison.Ordinal) || line.StartsWith("   at ", StringComparison.Ordinal)
            || line.StartsWith("Unhandled exception", StringComparison.Ordinal) || line.StartsWith("Fatal error", StringComparison.Ordinal);
    }
}

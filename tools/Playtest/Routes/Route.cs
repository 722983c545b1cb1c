using System.Globalization;

namespace Pemlo.Playtest;

/// <summary>A recorded way through a level: the keys of each beat. Keys change only between beats, so a person could play it.</summary>
public sealed record Route(IReadOnlyList<Chord> Beats)
{
    public const int FramesPerBeat = 6;

    public IEnumerable<Chord> Frames => Beats.SelectMany(keys => Enumerable.Repeat(keys, FramesPerBeat));

    /// <summary>The repository's folder of routes, found from where the tool was built.</summary>
    private static string Folder
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Pemlo.slnx")))
                folder = folder.Parent ?? throw new PlaytestException("The tool must run inside the game's repository.");
            return Path.Combine(folder.FullName, "tests", "routes");
        }
    }

    /// <summary>Each line of a route's file is a number of beats and the keys held for them.</summary>
    public static Route? Find(string level) =>
        File.Exists(PathOf(level)) ? new Route([.. File.ReadLines(PathOf(level)).SelectMany(ParseLine)]) : null;

    public static Route Load(string level) => Find(level) ?? throw new PlaytestException($"{level}: no route has been recorded.");

    public void Save(string level)
    {
        var lines = new List<string>();
        for (int start = 0, end = 1; end <= Beats.Count; end++)
        {
            if (end < Beats.Count && Beats[end] == Beats[start])
                continue;

            lines.Add($"{end - start} {Beats[start]}");
            start = end;
        }

        Directory.CreateDirectory(Folder);
        File.WriteAllText(PathOf(level), string.Join('\n', lines) + '\n');
    }

    private static string PathOf(string level) => Path.Combine(Folder, level + ".route");

    private static IEnumerable<Chord> ParseLine(string line)
    {
        var parts = line.Split(' ', 2);
        return Enumerable.Repeat(Enum.Parse<Chord>(parts[1]), int.Parse(parts[0], CultureInfo.InvariantCulture));
    }
}

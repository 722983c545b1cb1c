namespace Pemlo.Playtest;

/// <summary>Times the game without a window along its routes, and holds the figures against their targets.</summary>
internal static class Bench
{
    private const int Passes = 3;

    /// <summary>A level that is crowded with bricks and walkers.</summary>
    private const string LevelToLengthen = "world3-1";

    /// <returns>The figures for the whole game.</returns>
    public static Figure[] Run(IReadOnlyList<string> levels, TextWriter report)
    {
        var all = Measure(levels, ContentFolder.Shipped);
        report.WriteLine("level      load ms   mean ms   99% ms   bytes a frame");
        foreach (var one in all)
            report.WriteLine($"{one.Level,-8}{one.Load,10:F0}{one.Mean,10:F3}{one.Percentile99,9:F3}{one.BytesAFrame,16:F0}");

        var growth = Measure([LevelToLengthen], LongLevel.Make(LevelToLengthen, times: 10))[0].Mean
            / Measure([LevelToLengthen], ContentFolder.Shipped)[0].Mean;
        return
        [
            Worst("a frame, mean ms", one => one.Mean, 0.25),
            Worst("a frame, 99th percentile ms", one => one.Percentile99, 1),
            Worst("bytes allocated a frame", one => one.BytesAFrame, 256),
            Worst("full collections in a level", one => one.FullCollections, 0),
            Worst("a level's first draw list, ms", one => one.Load, 150),
            new("a frame at ten times the length, ratio", LevelToLengthen, growth, 1.5),
        ];

        Figure Worst(string name, Func<Measurement, double> value, double target) =>
            Figure.Worst(name, all.Select(one => (one.Level, value(one))), target);
    }

    private static Measurement[] Measure(IReadOnlyList<string> levels, ContentFolder content)
    {
        // The first pass only gives the runtime's compiler time to optimise.
        var passes = Enumerable.Range(0, 1 + Passes).Select(_ => Pass(levels, content)).ToList();
        return passes.Skip(1).Aggregate((best, pass) => [.. best.Zip(pass, (one, other) => one.Best(other))]);
    }

    /// <summary>One game plays all the levels in turn, as a player's does.</summary>
    private static Measurement[] Pass(IEnumerable<string> levels, ContentFolder content)
    {
        using var pilot = new Pilot(content: content);
        return [.. levels.Select(level => Measurement.Take(pilot, level))];
    }
}

using System.Diagnostics;

namespace Pemlo.Playtest;

/// <summary>What it cost to load a level and to play it along its route, drawing every frame. Times are in milliseconds.</summary>
internal sealed record Measurement(string Level, double Load, double Mean, double Percentile99, double BytesAFrame, int FullCollections)
{
    /// <summary>The first second is left out of the allocation, as pools and glyphs are filled then.</summary>
    private const int SettlingFrames = 60;

    public static Measurement Take(Pilot pilot, string level)
    {
        var frames = Route.Load(level).Frames.ToArray();
        var times = new double[frames.Length];
        pilot.Engine.IsDrawing = true;
        GC.Collect();

        var start = Stopwatch.GetTimestamp();
        pilot.Engine.LoadScene(level);
        pilot.Step(frames[0]);
        var load = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        var (referee, collections) = (new Referee(), GC.CollectionCount(GC.MaxGeneration));
        var (played, settledBytes) = (0, 0L);
        for (; played < frames.Length - 1 && !referee.IsFinished; played++)
        {
            if (played == SettlingFrames)
                settledBytes = GC.GetAllocatedBytesForCurrentThread();

            start = Stopwatch.GetTimestamp();
            pilot.Step(frames[played + 1]);
            times[played] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (referee.Foul is { } foul)
                throw new PlaytestException($"{level}: the hero {foul}, so the route cannot be timed.");
        }

        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - settledBytes) / (played - SettlingFrames);
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        var sorted = times.Take(played).Order().ToList();
        return new Measurement(level, load, sorted.Average(), sorted[played * 99 / 100], bytes, collections);
    }

    /// <summary>A busy machine only ever adds time, so the least of two runs' times is nearer to the truth.</summary>
    public Measurement Best(Measurement other) => new(
        Level, Math.Min(Load, other.Load), Math.Min(Mean, other.Mean), Math.Min(Percentile99, other.Percentile99),
        Math.Max(BytesAFrame, other.BytesAFrame), Math.Max(FullCollections, other.FullCollections));
}

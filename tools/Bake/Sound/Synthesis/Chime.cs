using System.Collections.Concurrent;

namespace Tavren.Bake.Sound;

/// <summary>Small tuned metal bars, left to ring whatever the note's length.</summary>
public sealed class Chime : Instrument
{
    private const double Seconds = 1.6;

    private static readonly (double Ratio, double Amplitude, double Decay)[] _Modes =
        [(1, 0.7, 0.3), (2, 0.12, 0.2), (4, 0.16, 0.07), (6.27, 0.06, 0.025)];

    /// <summary>A bar sounds the same each time it is struck, so each is tuned once.</summary>
    private readonly ConcurrentDictionary<double, Lazy<float[]>> _Bars = [];

    protected override void Play(Note note, Span<float> track, Random random) =>
        Signal.Add(track, _Bars.GetOrAdd(note.Frequency, frequency => new(() => Strike(frequency))).Value, Humanise(note.Strength, random));

    private static float[] Strike(double frequency)
    {
        var tone = new float[Signal.Samples(Seconds)];
        foreach (var (ratio, amplitude, decay) in _Modes.Where(mode => mode.Ratio * frequency < Signal.HighestPartial))
            Signal.AddMode(tone, frequency * ratio, amplitude, decay);

        Signal.FadeIn(tone, 0.001);
        Signal.FadeOut(tone, Seconds / 3);
        return tone;
    }
}

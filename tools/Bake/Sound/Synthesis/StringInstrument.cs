using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tavren.Bake.Sound;

/// <summary>Plucked or hammered strings, summed from their decaying partials so that every note is exactly in tune.</summary>
public sealed class StringInstrument : Instrument
{
    private const double LongestSeconds = 2.5;
    private const int MostPartials = 40;
    private const int Takes = 2;
    private const double ReferenceFrequency = 440;

    /// <summary>Equally loud strings would cancel each other as they beat, and the note would drop out.</summary>
    private const double NextStringShare = 0.4;

    private readonly ConcurrentDictionary<(double Frequency, int Take), Lazy<float[]>> _Tones = [];

    /// <summary>The tuning of each string of a course, in cents; their slow beating is the shimmer.</summary>
    public double[] Course { get; init; } = [0];

    /// <summary>Where the string is struck, as a share of its length. Partials with a node there are weak.</summary>
    public required double StrikePoint { get; init; }

    /// <summary>Partial n is as strong as n to the minus this.</summary>
    public required double Rolloff { get; init; }

    /// <summary>The time constant of the fundamental of the A above middle C, in seconds.</summary>
    public required double Sustain { get; init; }

    /// <summary>The frequency at which a partial dies twice as fast as the fundamental.</summary>
    public required double Brightness { get; init; }

    /// <summary>How far a stiff string stretches its upper partials.</summary>
    public double Stiffness { get; init; }

    /// <summary>The frequency that the body strengthens, and at which it knocks.</summary>
    public required double Body { get; init; }

    /// <summary>The time constant with which a note is damped once its written length is over.</summary>
    public required double Release { get; init; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Play(Note note, Span<float> track, Random random)
    {
        var tone = _Tones.GetOrAdd((note.Frequency, random.Next(Takes)), key => new(() => Strike(key.Frequency, key.Take))).Value;
        var held = Signal.Samples(note.Length);
        var length = Math.Min(Math.Min(tone.Length, track.Length), held + Signal.Samples(Release * Signal.TimeConstantsToSilence));
        var gain = Humanise(note.Strength, random);
        var fall = (float)Math.Exp(-1 / (Release * Signal.Rate));
        for (var i = 0; i < length; i++)
        {
            track[i] += tone[i] * gain;
            if (i >= held)
                gain *= fall;
        }
    }

    private float[] Strike(double frequency, int take)
    {
        var random = new Random((int)frequency * Takes + take);
        var tone = new float[Signal.Samples(LongestSeconds)];
        var strikePoint = StrikePoint * (1 + 0.1 * random.NextNoise());
        for (var partial = 1; partial <= MostPartials; partial++)
            AddPartial(tone, frequency, partial, strikePoint, random);

        Signal.Scale(tone, 1 / Math.Max(Signal.Peak(tone), float.Epsilon));
        Signal.AddMode(tone, Body, 0.08, decay: 0.015);
        Signal.AddBurst(tone, Brightness, 0.25f, decay: 0.004, random);
        Signal.FadeIn(tone, 0.0015);
        Signal.FadeOut(tone, LongestSeconds / 3);
        return tone;
    }

    private void AddPartial(float[] tone, double fundamental, int partial, double strikePoint, Random random)
    {
        var frequency = fundamental * partial * Math.Sqrt(1 + Stiffness * (partial * partial - 1));
        if (frequency > Signal.HighestPartial)
            return;

        var resonance = 1 + 0.8 * Math.Exp(-2 * Math.Pow(Math.Log2(frequency / Body), 2));
        var amplitude = Math.Sin(Math.PI * partial * strikePoint) * Math.Pow(partial, -Rolloff) * resonance;
        var decay = Sustain * Math.Pow(ReferenceFrequency / fundamental, 0.35) / (1 + Math.Pow(frequency / Brightness, 1.5));
        var phase = random.NextDouble() * Math.Tau;
        foreach (var cents in Course)
        {
            Signal.AddMode(tone, frequency * Signal.Semitones(cents / 100), amplitude, decay * (1 + 0.3 * random.NextNoise()), phase);
            amplitude *= NextStringShare;
        }
    }
}

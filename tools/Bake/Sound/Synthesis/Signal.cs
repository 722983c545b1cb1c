using System.Runtime.CompilerServices;

namespace Tavren.Bake.Sound;

/// <summary>The sample rate of all baked sound, and arithmetic on runs of samples.</summary>
public static class Signal
{
    /// <summary>The codec's own rate, so that a clip is coded as it was played.</summary>
    public const int Rate = ClipWriter.Rate;

    /// <summary>Partials above this frequency are left out, well clear of aliasing and of the limit of hearing.</summary>
    public const double HighestPartial = 18000;

    /// <summary>After this many time constants a decaying sound is 60 dB down.</summary>
    public const double TimeConstantsToSilence = 6.9;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static double Semitones(double semitones) => Math.Pow(2, semitones / 12);

    public static float NextNoise(this Random random) => random.NextSingle() * 2 - 1;

    /// <summary>An S-curve from 0 to 1, flat outside that range.</summary>
    public static float Ease(double share)
    {
        share = Math.Clamp(share, 0, 1);
        return (float)(share * share * (3 - 2 * share));
    }

    /// <summary>Adds as much of <paramref name="source"/> as fits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        for (var i = 0; i < target.Length && i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));

        return peak;
    }

    public static void FadeIn(Span<float> samples, double seconds)
    {
        var count = Math.Min(Samples(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[i] *= Ease((double)i / count);
    }

    public static void FadeOut(Span<float> samples, double seconds)
    {
        var count = Math.Min(Samples(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= Ease((double)i / count);
    }

    /// <summary>Adds one mode of a struck body: a sine that dies away with the given time constant in seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddMode(Span<float> target, double frequency, double amplitude, double decay, double phase = 0)
    {
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * frequency / Rate);
        var value = Complex.FromPolarCoordinates(amplitude, phase);
        foreach (ref var sample in target[..Math.Min(target.Length, Samples(decay * TimeConstantsToSilence))])
        {
            sample += (float)value.Imaginary;
            value *= turn;
        }
    }

    /// <summary>Adds a burst of noise round a frequency, dying away with the given time constant in seconds.</summary>
    public static void AddBurst(Span<float> target, double frequency, float amplitude, double decay, Random random)
    {
        var filter = new BandPass(frequency, focus: 1);
        var fall = (float)Math.Exp(-1 / (decay * Rate));
        foreach (ref var sample in target[..Math.Min(target.Length, Samples(decay * TimeConstantsToSilence))])
        {
            sample += filter.Next(random.NextNoise()) * amplitude;
            amplitude *= fall;
        }
    }
}

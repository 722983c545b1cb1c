using System.Runtime.CompilerServices;

namespace Tavren.Bake.Sound;

/// <summary>A blown or bowed instrument: a steady tone that slides into its pitch, swells, and grows a vibrato.</summary>
public sealed class SustainedInstrument : Instrument
{
    private const int TableSize = 2048;
    private const double ReleaseSeconds = 0.06;
    private const double SlideSeconds = 0.025;
    private const double VibratoDelay = 0.12;
    private const double VibratoGrowth = 0.3;
    private const double VibratoRate = 5.5;
    private const double ChiffSeconds = 0.04;

    /// <summary>The strengths of the harmonics, from the fundamental up.</summary>
    public required double[] Harmonics { get; init; }

    /// <summary>Seconds until the note speaks fully.</summary>
    public required double Attack { get; init; }

    /// <summary>The strength of the noise of breath or bow.</summary>
    public required float Breath { get; init; }

    /// <summary>The depth of the vibrato, in semitones.</summary>
    public required double Vibrato { get; init; }

    /// <summary>How many semitones flat a note begins.</summary>
    public required double Slide { get; init; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Play(Note note, Span<float> track, Random random)
    {
        var wave = OnePeriod(note.Frequency);
        var whistle = new BandPass(note.Frequency * 2, focus: 6);
        var air = new BandPass(2800, focus: 1);
        var gain = Humanise(note.Strength, random);
        var speed = VibratoRate * (1 + 0.06 * random.NextNoise());
        var end = note.Length + ReleaseSeconds / 2;
        double phase = 0;
        for (var i = 0; i < Math.Min(track.Length, Signal.Samples(end)); i++)
        {
            var time = (double)i / Signal.Rate;
            var waver = Math.Sin(Math.Tau * speed * time) * Signal.Ease((time - VibratoDelay) / VibratoGrowth);
            var bend = waver * Vibrato - Slide * (1 - Signal.Ease(time / (2 * SlideSeconds)));
            phase += note.Frequency / Signal.Rate * double.Exp2(bend / 12);
            phase -= Math.Floor(phase);

            var noise = random.NextNoise();
            var breath = (2 * whistle.Next(noise) + air.Next(noise) * (1.6f - Signal.Ease(time / ChiffSeconds))) * Breath;
            var swell = 1 + 0.1 * waver - 0.25 * Signal.Ease(2 * time / end - 1);
            var envelope = Signal.Ease(time / Attack) * Signal.Ease((end - time) / ReleaseSeconds) * swell;
            track[i] += (float)((Sample(wave, phase) + breath) * envelope * gain);
        }
    }

    private static float Sample(float[] wave, double phase)
    {
        var position = phase * TableSize;
        var index = (int)position;
        return float.Lerp(wave[index], wave[(index + 1) % TableSize], (float)(position - index));
    }

    private float[] OnePeriod(double frequency)
    {
        var wave = new float[TableSize];
        for (var harmonic = 1; harmonic <= Harmonics.Length && harmonic * frequency < Signal.HighestPartial; harmonic++)
        {
            for (var i = 0; i < TableSize; i++)
                wave[i] += (float)(Harmonics[harmonic - 1] * Math.Sin(harmonic * (Math.Tau * i / TableSize + harmonic)));
        }

        Signal.Scale(wave, 0.5f / Math.Max(Signal.Peak(wave), float.Epsilon));
        return wave;
    }
}

/*
 * Plays held notes by reading a stored period of the waveform at a varying speed and adding
 * filtered noise. Play fetches the period for the note's frequency, which OnePeriod builds on
 * first use, then works in short blocks: Control gives pitch, noise and loudness at each block's
 * edges, and the samples between are interpolated. The periods are shared by all clips being
 * baked, while filters, phase and gain belong to a single call.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tavren.Bake.Sound;

/// <summary>A blown or bowed instrument: a steady tone that slides into its pitch, swells, and grows a vibrato.</summary>
public sealed class SustainedInstrument : Instrument
{
    private const int TableSize = 2048;
    private const double ReleaseSeconds = 0.06;
    /// <summary>
    /// Half the time of the slide: the bend eases out over twice this, 0.05 seconds, and is half
    /// gone here.
    /// </summary>
    private const double SlideSeconds = 0.025;
    private const double VibratoDelay = 0.12;
    private const double VibratoGrowth = 0.3;
    private const double VibratoRate = 5.5;
    private const double ChiffSeconds = 0.04;
    private const int ControlSamples = 16;

    /// <summary>
    /// Threads that race for a new frequency may each make a Lazy, but only the stored one is
    /// evaluated, so the period is computed once.
    /// </summary>
    private readonly ConcurrentDictionary<double, Lazy<float[]>> _Periods = [];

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
        var wave = _Periods.GetOrAdd(note.Frequency, frequency => new(() => OnePeriod(frequency))).Value;
        var whistle = new BandPass(note.Frequency * 2, focus: 6);
        var air = new BandPass(2800, focus: 1);
        var gain = Humanise(note.Strength, random);
        var speed = VibratoRate * (1 + 0.06 * random.NextNoise());
        // The release is centred on the written end: a note of 0.5 seconds starts to fade at 0.47,
        // is at half level at 0.5 and silent at 0.53.
        var end = note.Length + ReleaseSeconds / 2;
        var count = Math.Min(track.Length, Signal.Samples(end));

        // The pitch, the chiff and the swell change slowly, so they are worked out every few samples and drawn straight between.
        (double Step, double Chiff, double Envelope) Control(int sample)
        {
            var time = (double)sample / Signal.Rate;
            var waver = Math.Sin(Math.Tau * speed * time) * Signal.Ease((time - VibratoDelay) / VibratoGrowth);
            var bend = waver * Vibrato - Slide * (1 - Signal.Ease(time / (2 * SlideSeconds)));
            // The vibrato also moves the loudness by a tenth, and over the second half of the note
            // the level sags by a quarter.
            var swell = 1 + 0.1 * waver - 0.25 * Signal.Ease(2 * time / end - 1);
            return (
                note.Frequency / Signal.Rate * double.Exp2(bend / 12),
                1.6 - Signal.Ease(time / ChiffSeconds),
                Signal.Ease(time / Attack) * Signal.Ease((end - time) / ReleaseSeconds) * swell);
        }

        double phase = 0;
        var now = Control(0);
        for (var block = 0; block < count; block += ControlSamples)
        {
            var next = Control(block + ControlSamples);
            for (var i = 0; i < Math.Min(ControlSamples, count - block); i++)
            {
                var share = (double)i / ControlSamples;
                // Adding up steps, in periods per sample, keeps the wave continuous while the
                // pitch bends. Only the fraction is kept, as Sample needs a phase from 0 to below
                // 1.
                phase += double.Lerp(now.Step, next.Step, share);
                phase -= Math.Floor(phase);

                var noise = random.NextNoise();
                var breath = (2 * whistle.Next(noise) + air.Next(noise) * double.Lerp(now.Chiff, next.Chiff, share)) * Breath;
                track[block + i] += (float)((Sample(wave, phase) + breath) * double.Lerp(now.Envelope, next.Envelope, share) * gain);
            }

            // The end of one block is the start of the next, so the curves join without a jump.
            now = next;
        }
    }

    private static float Sample(float[] wave, double phase)
    {
        var position = phase * TableSize;
        var index = (int)position;
        // The last entry blends into the first, since the table is a closed loop: position 2047.5
        // lies midway between entries 2047 and 0.
        return float.Lerp(wave[index], wave[(index + 1) % TableSize], (float)(position - index));
    }

    private float[] OnePeriod(double frequency)
    {
        var wave = new float[TableSize];
        // Stops below the highest partial: at 5000 Hz only three harmonics fit, as the fourth
        // would be 20000.
        for (var harmonic = 1; harmonic <= Harmonics.Length && harmonic * frequency < Signal.HighestPartial; harmonic++)
        {
            for (var i = 0; i < TableSize; i++)
                wave[i] += (float)(Harmonics[harmonic - 1] * Math.Sin(harmonic * (Math.Tau * i / TableSize + harmonic)));
        }

        // The peak becomes 0.5 whatever the harmonics add up to, so only their proportions matter.
        Signal.Scale(wave, 0.5f / Math.Max(Signal.Peak(wave), float.Epsilon));
        return wave;
    }
}

/*
 * Renders one effect layer to its own buffer of samples. The constructor reads the settings, and
 * Render then works sample by sample: PitchAt gives the glide, a wobble in semitones is laid over
 * it, and the result either drives Tone or retunes the filters that shape noise. An attack and a
 * falling curve set the loudness.
 */
namespace Tavren.Bake.Sound;

/// <summary>One layer of an effect: a tone or a band of noise that glides through a list of pitches while it dies away.</summary>
public sealed class Sweep
{
    private const int Harmonics = 9;

    private readonly Wave _Wave;
    private readonly double[] _Pitches;
    private readonly double _Length;
    private readonly double _Attack;
    private readonly double _Fall;
    private readonly double _Focus;
    private readonly double _Wobble;
    private readonly double _WobbleRate;

    public Sweep(Entry layer)
    {
        layer.Allow("Wave", "Pitch", "Length", "Attack", "Fall", "Focus", "Wobble", "WobbleRate", "At", "Level");
        _Wave = layer["Wave"].Choice<Wave>();
        _Pitches = [.. layer["Pitch"].Items.Select(item => item.Positive)];
        _Length = layer["Length"].Positive;
        _Attack = layer.Find("Attack")?.Positive ?? 0.003;
        _Fall = layer.Find("Fall")?.Positive ?? 1.5;
        _Focus = layer.Find("Focus")?.Positive ?? 1.5;
        _Wobble = layer.Find("Wobble")?.Number ?? 0;
        _WobbleRate = layer.Find("WobbleRate")?.Positive ?? 20;
    }

    public float[] Render(Random random)
    {
        var sound = new float[Signal.Samples(_Length)];
        // Two filters in series narrow the band further. They carry state from sample to sample,
        // so each rendering makes its own pair.
        BandPass[] filters = [new(_Pitches[0], _Focus), new(_Pitches[0], _Focus)];
        double phase = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            var frequency = PitchAt(time / _Length) * Signal.Semitones(_Wobble * Math.Sin(Math.Tau * _WobbleRate * time));
            phase += Math.Tau * frequency / Signal.Rate;
            var value = _Wave == Wave.Noise ? Filter(random.NextNoise(), filters, frequency) : Tone(phase, frequency);
            // With a Fall of 1.5 the level halfway through is 0.5 to the power 1.5, about 0.35.
            // Time stays below the length, so the base is above zero.
            sound[i] = (float)(value * Signal.Ease(time / _Attack) * Math.Pow(1 - time / _Length, _Fall));
        }

        // A small Fall holds the level almost to the end, where a sudden stop would click.
        Signal.FadeOut(sound, 0.005);
        return sound;
    }

    private static float Filter(float noise, BandPass[] filters, double frequency)
    {
        foreach (var filter in filters)
        {
            filter.Tune(frequency);
            noise = filter.Next(noise);
        }

        return noise;
    }

    /// <summary>
    /// Spaces the pitches evenly in time and glides by ratio, so equal times cover equal intervals.
    /// For 200, 400, 100 at share 0.75 the position is 1.5, giving 400 * 0.25^0.5 = 200. A single
    /// pitch stays constant.
    /// </summary>
    private double PitchAt(double share)
    {
        var position = share * (_Pitches.Length - 1);
        var index = (int)position;
        return _Pitches[index] * Math.Pow(_Pitches[Math.Min(index + 1, _Pitches.Length - 1)] / _Pitches[index], position - index);
    }

    private double Tone(double phase, double frequency)
    {
        var value = Math.Sin(phase);
        // Hollow adds odd harmonics only, Reed adds them all with a slower rolloff, and other
        // waves stay a plain sine. At 3000 Hz the fifth is the last, as the sixth reaches the
        // limit.
        for (var harmonic = 2; harmonic <= Harmonics && harmonic * frequency < Signal.HighestPartial; harmonic++)
        {
            value += _Wave switch
            {
                Wave.Hollow when harmonic % 2 == 1 => Math.Sin(phase * harmonic) / Math.Pow(harmonic, 1.6),
                Wave.Reed => Math.Sin(phase * harmonic) / Math.Pow(harmonic, 1.1),
                _ => 0,
            };
        }

        return value;
    }
}

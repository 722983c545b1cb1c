namespace Tavren.Testing;

/// <summary>
/// How loud sound seems, in loudness units against full scale: the mean power after the ear's weighting, which counts deep bass for little
/// and the upper range for a little more. Every loudness that a test compares is measured here, so that all of them mean the same.
/// </summary>
public static class Loudness
{
    /// <summary>What a listener takes in as one moment.</summary>
    public const double MomentSeconds = 0.4;

    /// <summary>The stretch over which a tune's loudness is felt.</summary>
    public const double ShortTermSeconds = 3;

    /// <summary>Stretches quieter than this are silence, and count in no whole.</summary>
    private const double SilenceFloor = -70;

    /// <summary>Stretches this far below the whole are rests, and count in no whole either.</summary>
    private const double RestBelow = 10;

    private const double Offset = -0.691;

    /// <summary>The loudness of the whole of a sound, in which silence and rests do not count.</summary>
    public static double Whole(float[] sound)
    {
        var blocks = Powers(Weighted(sound), MomentSeconds, MomentSeconds / 4).Where(power => Level(power) > SilenceFloor).ToArray();
        if (blocks.Length == 0)
            return double.NegativeInfinity;

        var gate = Level(blocks.Average()) - RestBelow;
        return Level(blocks.Where(power => Level(power) > gate).DefaultIfEmpty(0).Average());
    }

    /// <summary>The loudness of a stretch of a sound, from a sample and for some seconds.</summary>
    public static double Of(float[] sound, int start, double seconds)
    {
        var weighted = Weighted(sound);
        var length = Math.Min(Samples(seconds), weighted.Length - start);
        return Level(weighted.AsSpan(start, length).ToArray().Average(sample => (double)sample * sample));
    }

    /// <summary>The loudness through a sound, over windows of some seconds that start every <paramref name="stepSeconds"/>.</summary>
    public static double[] Curve(float[] sound, double windowSeconds = ShortTermSeconds, double stepSeconds = 0.1) =>
        [.. Powers(Weighted(sound), windowSeconds, stepSeconds).Select(Level)];

    /// <summary>
    /// Where a short sound is heard: the shortest stretch that holds nine tenths of its weighted energy, and never more than a moment. A cue
    /// and what sounds with it are compared over this stretch.
    /// </summary>
    public static (int Start, double Seconds) Body(float[] sound)
    {
        const double share = 0.9;
        var weighted = Weighted(sound);
        var sums = new double[weighted.Length + 1];
        for (var i = 0; i < weighted.Length; i++)
            sums[i + 1] = sums[i] + (double)weighted[i] * weighted[i];

        var (best, start, longest) = ((Start: 0, Length: Math.Min(Samples(MomentSeconds), weighted.Length)), 0, Samples(MomentSeconds));
        for (var end = 1; end <= weighted.Length; end++)
        {
            while (sums[end] - sums[start + 1] >= share * sums[^1])
                start++;
            if (sums[end] - sums[start] >= share * sums[^1] && end - start < best.Length)
                best = (start, end - start);
        }

        return (best.Start, Math.Min(best.Length, longest) / (double)Mixer.SampleRate);
    }

    /// <summary>The sample at which the loudest window of a sound begins.</summary>
    public static int Loudest(float[] sound, double windowSeconds)
    {
        var step = 0.01;
        var curve = Powers(Weighted(sound), windowSeconds, step);
        return Samples(step * Array.IndexOf(curve, curve.Max()));
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    private static double Level(double power) => Offset + 10 * Math.Log10(power);

    private static int Samples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    private static double[] Powers(float[] weighted, double windowSeconds, double stepSeconds)
    {
        var (window, step) = (Math.Min(Samples(windowSeconds), weighted.Length), Math.Max(1, Samples(stepSeconds)));
        var sums = new double[weighted.Length + 1];
        for (var i = 0; i < weighted.Length; i++)
            sums[i + 1] = sums[i] + (double)weighted[i] * weighted[i];

        var count = (weighted.Length - window) / step + 1;
        return [.. Enumerable.Range(0, Math.Max(count, 0)).Select(block => (sums[block * step + window] - sums[block * step]) / window)];
    }

    /// <summary>The ear's weighting: a lift of 4 dB above about 1.7 kHz, and a cut below about 40 Hz.</summary>
    private static float[] Weighted(float[] sound)
    {
        var weighted = Shelf().Filter(sound);
        return HighPass().Filter(weighted);
    }

    private static Biquad Shelf()
    {
        const double hertz = 1681.974450955533, gain = 3.999843853973347, q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * hertz / Mixer.SampleRate);
        var (vh, a0) = (Math.Pow(10, gain / 20), 1 + k / q + k * k);
        var vb = Math.Pow(vh, 0.4996667741545416);
        return new((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static Biquad HighPass()
    {
        const double hertz = 38.13547087602444, q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * hertz / Mixer.SampleRate);
        var a0 = 1 + k / q + k * k;
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private sealed record Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public float[] Filter(float[] sound)
        {
            var result = new float[sound.Length];
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (var i = 0; i < sound.Length; i++)
            {
                var y = B0 * sound[i] + B1 * x1 + B2 * x2 - A1 * y1 - A2 * y2;
                (x2, x1, y2, y1) = (x1, sound[i], y1, y);
                result[i] = (float)y;
            }

            return result;
        }
    }
}

using System.Runtime.CompilerServices;

namespace Tavren.Bake.Sound;

/// <summary>Changes a channel's sample rate by a windowed-sinc filter, one set of taps for each phase of the ratio.</summary>
public static class Resampler
{
    /// <summary>Zero crossings of the sinc on each side: the steepness of the filter's edge.</summary>
    private const int Crossings = 16;

    /// <summary>The filter passes up to this share of the lower rate's half, and stops fully by its half.</summary>
    private const double PassShare = 0.92;

    private const double KaiserBeta = 9;

    /// <summary>Samples outside the channel count as silence; the output lasts as long as the input, rounded.</summary>
    public static float[] Resample(float[] input, int from, int to)
    {
        if (from == to)
            return input;

        var divisor = GreatestCommonDivisor(from, to);
        var (up, down) = (to / divisor, from / divisor);
        var taps = Taps(up, Math.Min(1, (double)to / from));
        var output = new float[(int)Math.Round((double)input.Length * up / down)];
        for (var j = 0; j < output.Length; j++)
        {
            var (whole, phase) = Math.DivRem((long)j * down, up);
            output[j] = Convolve(input, (int)whole - Crossings + 1, taps[phase]);
        }

        return output;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Convolve(float[] input, int first, float[] taps)
    {
        var (start, end) = (Math.Max(0, -first), Math.Min(taps.Length, input.Length - first));
        if (start == 0 && end == taps.Length)
            return Dot(input.AsSpan(first, taps.Length), taps);

        float sum = 0;
        for (var i = start; i < end; i++)
            sum += input[first + i] * taps[i];

        return sum;
    }

    /// <summary>Most of the baker's time here, so a vector's width at a time.</summary>
    private static float Dot(ReadOnlySpan<float> samples, ReadOnlySpan<float> taps)
    {
        var sum = Vector<float>.Zero;
        var i = 0;
        for (; i <= taps.Length - Vector<float>.Count; i += Vector<float>.Count)
            sum += new Vector<float>(samples[i..]) * new Vector<float>(taps[i..]);

        var total = Vector.Sum(sum);
        for (; i < taps.Length; i++)
            total += samples[i] * taps[i];

        return total;
    }

    /// <summary>For each phase, the taps over the input samples from <see cref="Crossings"/> - 1 before to <see cref="Crossings"/> after.</summary>
    private static float[][] Taps(int phases, double scale)
    {
        var cutoff = scale * PassShare;
        var taps = new float[phases][];
        for (var phase = 0; phase < phases; phase++)
        {
            taps[phase] = new float[2 * Crossings];
            for (var i = 0; i < taps[phase].Length; i++)
            {
                var distance = i - Crossings + 1 - (double)phase / phases;
                var window = Bessel(KaiserBeta * Math.Sqrt(Math.Max(0, 1 - Math.Pow(distance / Crossings, 2)))) / Bessel(KaiserBeta);
                taps[phase][i] = (float)(cutoff * Sinc(cutoff * distance) * window);
            }
        }

        return taps;
    }

    private static double Sinc(double x) => x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);

    /// <summary>The modified Bessel function of the first kind and order zero, by its series.</summary>
    private static double Bessel(double x)
    {
        var (sum, term) = (1.0, 1.0);
        for (var k = 1; term > 1e-12 * sum; k++)
        {
            term *= x * x / (4.0 * k * k);
            sum += term;
        }

        return sum;
    }

    private static int GreatestCommonDivisor(int a, int b) => b == 0 ? a : GreatestCommonDivisor(b, a % b);
}

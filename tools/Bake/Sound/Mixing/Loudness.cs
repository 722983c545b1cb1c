using System.Runtime.CompilerServices;

namespace Tavren.Bake.Sound;

/// <summary>How loud a sound seems, as a root mean square in which deep bass counts for little.</summary>
public static class Loudness
{
    private const double WindowSeconds = 0.1;

    /// <summary>Windows with less than this share of the loudest one's power count as rests.</summary>
    private const double RestShare = 0.01;

    /// <summary>The share of each sample by which the bass that is taken out follows the sound: a cut below about 100 Hz.</summary>
    private static readonly float _LowCut = (float)(Math.Tau * 100 / Signal.Rate);

    /// <summary>The loudness while something sounds, so that a voice is not made louder for resting.</summary>
    public static float Sustained(params float[][] channels)
    {
        var powers = Powers(channels);
        var rest = powers.Max() * RestShare;
        return (float)Math.Sqrt(powers.Where(power => power >= rest).Average());
    }

    public static float Greatest(params float[][] channels) => (float)Math.Sqrt(Powers(channels).Max());

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static double[] Powers(float[][] channels)
    {
        var window = Signal.Samples(WindowSeconds);
        var powers = new double[channels[0].Length / window + 1];
        var share = 1.0 / (window * channels.Length);
        foreach (var channel in channels)
        {
            float low = 0;
            for (var start = 0; start < channel.Length; start += window)
            {
                double sum = 0;
                foreach (var sample in channel.AsSpan(start, Math.Min(window, channel.Length - start)))
                {
                    var high = sample - low;
                    low += high * _LowCut;
                    sum += high * high;
                }

                powers[start / window] += sum * share;
            }
        }

        return powers;
    }
}

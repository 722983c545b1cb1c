using System.Runtime.CompilerServices;

namespace Tavren.Bake.Sound;

/// <summary>The last touches to a clip: its level, its peaks and its two ends.</summary>
public static class Mastering
{
    /// <summary>No clip peaks above this, which leaves room for music and effects together.</summary>
    public const float Ceiling = 0.55f;

    private const double SeamSeconds = 0.006;
    private const double TailFadeSeconds = 0.05;
    private const float InaudibleShare = 0.004f;

    /// <summary>The limiter bends the sound in over about 5 ms before a peak and lets it go over about 60 ms after.</summary>
    private static readonly float _LimiterAttack = 1f / Signal.Samples(0.005);

    private static readonly float _LimiterRelease = 1f / Signal.Samples(0.06);

    /// <summary>Applies a gain, ducking smoothly round the peaks that would pass the ceiling.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Amplify(float[][] channels, float gain)
    {
        var ducking = new float[channels[0].Length];
        float duck = 0;
        for (var i = 0; i < ducking.Length; i++)
        {
            var peak = Math.Max(Math.Abs(channels[0][i]), Math.Abs(channels[^1][i])) * gain;
            ducking[i] = duck = Math.Max(duck * (1 - _LimiterRelease), peak > Ceiling ? 1 - Ceiling / peak : 1e-9f);
        }

        for (var i = ducking.Length - 1; i >= 0; i--)
        {
            duck = Math.Max(duck * (1 - _LimiterAttack), ducking[i]);
            foreach (var channel in channels)
                channel[i] *= gain * (1 - duck);
        }
    }

    /// <summary>Cuts a channel to a length, laying what rings beyond it over the start.</summary>
    public static float[] Wrap(float[] channel, int length)
    {
        var loop = channel[..length];
        for (var start = length; start < channel.Length; start += length)
            Signal.Add(loop, channel.AsSpan(start), 1);

        return loop;
    }

    /// <summary>
    /// Bends both ends of a channel to meet at zero. Any clip can then follow any other, or silence, without a click,
    /// and unlike a fade this leaves no hole in a loop.
    /// </summary>
    public static void PinEnds(float[] channel)
    {
        var count = Math.Min(Signal.Samples(SeamSeconds), channel.Length / 2);
        var (first, last) = (channel[0], channel[^1]);
        for (var i = 0; i < count; i++)
        {
            var share = 1 - Signal.Ease((double)i / count);
            channel[i] -= first * share;
            channel[^(i + 1)] -= last * share;
        }
    }

    /// <summary>Drops the end of a sound from where it can no longer be heard.</summary>
    public static float[][] TrimTail(float[][] channels)
    {
        var floor = channels.Max(channel => Signal.Peak(channel)) * InaudibleShare;
        var length = channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) >= floor)) + 1;
        float[][] trimmed = [.. channels.Select(channel => channel[..length])];
        foreach (var channel in trimmed)
            Signal.FadeOut(channel, Math.Min(TailFadeSeconds, length / (4.0 * Signal.Rate)));

        return trimmed;
    }
}

using System.Runtime.CompilerServices;

namespace Tavren.Bake.Sound;

/// <summary>A room: eight damped delay lines that feed one another.</summary>
public static class Reverb
{
    private const float Damping = 0.45f;

    /// <summary>Bass below about 200 Hz is kept out of the room.</summary>
    private static readonly float _LowCut = (float)(Math.Tau * 200 / Signal.Rate);

    /// <summary>In samples; primes, so that their echoes never line up.</summary>
    private static readonly int[] _Delays = [907, 1163, 1423, 1693, 2039, 2371, 2767, 3169];

    /// <summary>Adds the room's answer to one or two channels. The room grows with <paramref name="amount"/>, from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(float[][] channels, double amount)
    {
        var secondsToSilence = 0.7 + 2 * amount;
        float[][] lines = [.. _Delays.Select(delay => new float[delay])];
        float[] feedback = [.. _Delays.Select(delay => Signal.Gain(-60 * delay / (secondsToSilence * Signal.Rate)))];
        var echoes = new float[lines.Length];
        var heads = new int[lines.Length];
        var wet = (float)amount * 0.4f;
        float low = 0;
        for (var i = 0; i < channels[0].Length; i++)
        {
            // Bass is kept out of the room, where it would only boom.
            var input = (channels[0][i] + channels[^1][i]) / 2 - low;
            low += input * _LowCut;

            float sum = 0;
            for (var line = 0; line < lines.Length; line++)
            {
                echoes[line] += (lines[line][heads[line]] - echoes[line]) * (1 - Damping);
                sum += echoes[line];
            }

            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][heads[line]] = (line % 4 < 2 ? input : -input) + (echoes[line] - sum * 2 / lines.Length) * feedback[line];
                heads[line] = heads[line] + 1 < lines[line].Length ? heads[line] + 1 : 0;
                channels[line & (channels.Length - 1)][i] += echoes[line] * wet;
            }
        }
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavren.Bake.Sound;

/// <summary>Writes 16-bit PCM WAV files.</summary>
public static class WavWriter
{
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Pcm = 1;

    public static void Write(string path, float[][] channels)
    {
        var data = MemoryMarshal.AsBytes<short>(Interleave(channels));
        var frameBytes = channels.Length * sizeof(short);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] Interleave(float[][] channels)
    {
        var samples = new short[channels.Length * channels[0].Length];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            for (var i = 0; i < channels[channel].Length; i++)
                samples[i * channels.Length + channel] = (short)MathF.Round(Math.Clamp(channels[channel][i], -1, 1) * short.MaxValue);
        }

        return samples;
    }
}

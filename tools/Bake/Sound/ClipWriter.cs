using Concentus;
using Concentus.Enums;

namespace Tavren.Bake.Sound;

/// <summary>
/// Writes a clip compressed as Opus packets, in the engine's clip file: a header, where each packet starts, then the packets.
/// A loop is coded with a little of its end before its start, for the decoder to settle on after a jump back, and a little of its
/// start after its end, so that the encoder looks ahead into what really follows.
/// </summary>
public static class ClipWriter
{
    /// <summary>The rate that the codec works at.</summary>
    public const int Rate = 48000;

    /// <summary>A packet is 20 ms.</summary>
    public const int FrameSize = Rate / 50;

    public const int Version = 1;

    /// <summary>More than the 80 ms that the decoder needs to settle.</summary>
    private const double ContextSeconds = 0.1;

    /// <summary>
    /// Bits a second. Below 40 kbit/s a stereo theme's spectrum in the ear's bands strays twice as far from the original (a median
    /// of 1.2 dB at 32, 0.6 at 40); the full band, whose air above 12 kHz the cymbals and the strings' brightness carry, needs 8 more.
    /// </summary>
    private const int StereoBitrate = 48000;

    /// <summary>Effects are short and carry the sharpest onsets.</summary>
    private const int MonoBitrate = 32000;

    private const int Complexity = 10;
    private const int LargestPacket = 4000;

    public static ReadOnlySpan<byte> Magic => "TVCL"u8;

    public static void Write(string path, float[][] channels, bool loops)
    {
        var context = loops ? Math.Min(Signal.Samples(ContextSeconds), channels[0].Length) : 0;
        var coded = channels.Select(channel => Surround(channel, context, loops)).ToArray();
        var frames = channels[0].Length;
        var encoder = CreateEncoder(channels.Length);
        var lead = encoder.Lookahead + context;
        var packets = Encode(encoder, Interleave(coded, encoder.Lookahead + coded[0].Length), channels.Length);

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(Magic);
        foreach (var field in (int[])[Version, channels.Length, Rate, frames, lead, FrameSize, packets.Count])
            writer.Write(field);

        var offset = 0;
        writer.Write(offset);
        foreach (var packet in packets)
            writer.Write(offset += packet.Length);
        packets.ForEach(writer.Write);
    }

    /// <summary>A loop's end before it and its start after it; silence after anything else, for the encoder to finish on.</summary>
    private static float[] Surround(float[] channel, int context, bool loops)
    {
        if (!loops)
            return channel;

        return [.. channel.AsSpan(channel.Length - context), .. channel, .. channel.AsSpan(0, context)];
    }

    private static IOpusEncoder CreateEncoder(int channels)
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        var encoder = OpusCodecFactory.CreateEncoder(Rate, channels, OpusApplication.OPUS_APPLICATION_AUDIO);
        encoder.Bitrate = channels == 1 ? MonoBitrate : StereoBitrate;
        encoder.Complexity = Complexity;
        encoder.SignalType = OpusSignal.OPUS_SIGNAL_MUSIC;
        encoder.MaxBandwidth = OpusBandwidth.OPUS_BANDWIDTH_FULLBAND;
        return encoder;
    }

    /// <summary>Whole packets that reach at least <paramref name="needed"/> samples into the decoder's output, silence making up the rest.</summary>
    private static float[] Interleave(float[][] channels, int needed)
    {
        var packets = (Math.Max(needed, channels[0].Length) + FrameSize - 1) / FrameSize;
        var samples = new float[packets * FrameSize * channels.Length];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            for (var i = 0; i < channels[channel].Length; i++)
                samples[i * channels.Length + channel] = channels[channel][i];
        }

        return samples;
    }

    private static List<byte[]> Encode(IOpusEncoder encoder, float[] samples, int channels)
    {
        var packets = new List<byte[]>();
        var packet = new byte[LargestPacket];
        for (var start = 0; start < samples.Length; start += FrameSize * channels)
        {
            var length = encoder.Encode(samples.AsSpan(start, FrameSize * channels), FrameSize, packet, packet.Length);
            packets.Add(packet[..length]);
        }

        return packets;
    }
}

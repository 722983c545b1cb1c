using System.Buffers.Binary;
using Concentus;

namespace Tavren.Platform;

/// <summary>
/// A baked clip: Opus packets and where each starts. The decoder's output begins <see cref="Lead"/> samples before the clip's first,
/// with sound that only lets it settle.
/// </summary>
internal sealed class ClipFile
{
    public const int Rate = 48000;

    private const int Version = 1;
    private const int HeaderFields = 7;
    private const int HeaderBytes = 4 + HeaderFields * sizeof(int);

    /// <summary>Packets of at most 120 ms at 48 kHz, as Opus allows.</summary>
    private const int LargestFrame = 5760;

    /// <summary>2 ms, well inside the baker's own bend.</summary>
    private const int PinnedFrames = 96;

    private readonly byte[] _Bytes;
    private readonly int[] _Offsets;
    private readonly int _DataStart;

    private ClipFile(byte[] bytes, string path)
    {
        _Bytes = bytes;
        var fields = new int[HeaderFields];
        for (var i = 0; i < fields.Length && bytes.Length >= HeaderBytes; i++)
            fields[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4 + i * sizeof(int)));

        int version, packets;
        (version, Channels, var rate, Frames, Lead, FrameSize, packets) = (fields[0], fields[1], fields[2], fields[3], fields[4], fields[5], fields[6]);
        var dataStart = HeaderBytes + ((long)packets + 1) * sizeof(int);
        var isPlain = bytes.AsSpan().StartsWith("TVCL"u8) && version == Version && rate == Rate && Channels is 1 or 2;
        if (!isPlain || !IsWithin(packets, dataStart, bytes.Length))
            throw Damaged(path);

        _DataStart = (int)dataStart;
        _Offsets = new int[packets + 1];
        for (var i = 0; i <= packets; i++)
        {
            _Offsets[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(HeaderBytes + i * sizeof(int)));
            if (_Offsets[i] < (i == 0 ? 0 : _Offsets[i - 1]) || _Offsets[i] > bytes.Length - _DataStart)
                throw Damaged(path);
        }
    }

    public int Channels { get; }



    /// <summary>The clip's length in samples of each channel.</summary>
    public int Frames { get; }

    /// <summary>The decoder's samples that come before the clip's first.</summary>
    public int Lead { get; }

    /// <summary>
    /// The baker bends every clip's ends to meet at zero, so that any clip can follow any other, or silence, without a click. The codec's
    /// small errors would leave a step there again; this bends the decoded ends back.
    /// </summary>
    public void PinEnds(Span<Vector2> frames, int start)
    {
        var (head, tail) = (Math.Min(frames.Length, PinnedFrames - start), Math.Max(0, Frames - PinnedFrames - start));
        for (var i = 0; i < head; i++)
            frames[i] *= Bend(start + i);
        for (var i = tail; i < frames.Length; i++)
            frames[i] *= Bend(start + i);
    }

    /// <summary>Samples of each channel in a packet.</summary>
    public int FrameSize { get; }

    public int Packets => _Offsets.Length - 1;

    public static ClipFile Read(string path) => new(File.ReadAllBytes(path), path);

    public ReadOnlySpan<byte> Packet(int index) => _Bytes.AsSpan(_DataStart + _Offsets[index], _Offsets[index + 1] - _Offsets[index]);

    public static IOpusDecoder CreateDecoder(int channels)
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        return OpusCodecFactory.CreateDecoder(Rate, channels);
    }

    private bool IsWithin(int packets, long dataStart, int length) =>
        FrameSize is > 0 and <= LargestFrame && Frames >= 0 && Lead >= 0 && packets >= 0
        && (long)packets * FrameSize >= (long)Lead + Frames && dataStart <= length;

    private float Bend(int position)
    {
        var share = Math.Clamp(Math.Min(position + 0.5f, Frames - position - 0.5f) / PinnedFrames, 0, 1);
        return share * share * (3 - 2 * share);
    }

    private static InvalidDataException Damaged(string path) => new($"{path} is not a whole baked clip.");
}

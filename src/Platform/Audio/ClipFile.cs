using System.Buffers.Binary;
using Concentus;
using Microsoft.Win32.SafeHandles;

namespace Tavren.Platform;

/// <summary>
/// A baked clip: Opus packets and where each starts. The decoder's output begins <see cref="Lead"/> samples before the clip's first,
/// with sound that only lets it settle. A clip whose packets fit in one <see cref="PacketPiece"/> is held in memory; a longer one stays
/// in its file, which a player reads a piece at a time, so that a theme costs memory only while it plays.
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
    public const int PinnedFrames = 96;

    private readonly string _Path;
    private readonly int[] _Offsets;
    private readonly long _DataStart;

    /// <summary>The packets of a clip that is held in memory; otherwise null, and they are read from the file.</summary>
    private readonly byte[]? _Held;

    private readonly SafeFileHandle? _Handle;

    private ClipFile(SafeFileHandle handle, string path)
    {
        _Path = path;
        var length = RandomAccess.GetLength(handle);
        Span<byte> header = stackalloc byte[HeaderBytes];
        var fields = new int[HeaderFields];
        if (ReadAll(handle, header, 0) == HeaderBytes)
        {
            for (var i = 0; i < fields.Length; i++)
                fields[i] = BinaryPrimitives.ReadInt32LittleEndian(header[(4 + i * sizeof(int))..]);
        }

        int version, packets;
        (version, Channels, var rate, Frames, Lead, FrameSize, packets) = (fields[0], fields[1], fields[2], fields[3], fields[4], fields[5], fields[6]);
        _DataStart = HeaderBytes + ((long)packets + 1) * sizeof(int);
        var isPlain = header.StartsWith("TVCL"u8) && version == Version && rate == Rate && Channels is 1 or 2;
        if (!isPlain || !IsWithin(packets, length))
            throw Damaged();

        var table = new byte[(packets + 1) * sizeof(int)];
        if (ReadAll(handle, table, HeaderBytes) != table.Length)
            throw Damaged();

        _Offsets = new int[packets + 1];
        for (var i = 0; i <= packets; i++)
        {
            _Offsets[i] = BinaryPrimitives.ReadInt32LittleEndian(table.AsSpan(i * sizeof(int)));
            var size = _Offsets[i] - (i == 0 ? 0 : _Offsets[i - 1]);
            if (size < 0 || size > PacketPiece.Bytes || _Offsets[i] > length - _DataStart)
                throw Damaged();
        }

        if (_Offsets[^1] <= PacketPiece.Bytes)
        {
            _Held = new byte[_Offsets[^1]];
            if (ReadAll(handle, _Held, _DataStart) != _Held.Length)
                throw Damaged();
        }
        else
        {
            _Handle = handle;
        }
    }

    public int Channels { get; }

    /// <summary>The clip's length in samples of each channel.</summary>
    public int Frames { get; }

    /// <summary>The decoder's samples that come before the clip's first.</summary>
    public int Lead { get; }

    /// <summary>Samples of each channel in a packet.</summary>
    public int FrameSize { get; }

    public int Packets => _Offsets.Length - 1;

    /// <exception cref="ContentException">The file cannot be read, or is not a whole baked clip.</exception>
    public static ClipFile Read(string path)
    {
        SafeFileHandle handle;
        try
        {
            handle = File.OpenHandle(path, share: FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw ContentFile.Unreadable(path, exception);
        }

        try
        {
            var file = new ClipFile(handle, path);
            if (file._Handle is null)
                handle.Dispose();
            return file;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    public static IOpusDecoder CreateDecoder(int channels)
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        return OpusCodecFactory.CreateDecoder(Rate, channels);
    }

    /// <summary>
    /// The bytes of a packet. Those of a clip in its file come through <paramref name="piece"/>, made if there is none, and read afresh
    /// only when the packet lies outside what it holds.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read, or has been cut short.</exception>
    public ReadOnlySpan<byte> Packet(int index, ref PacketPiece? piece)
    {
        var length = _Offsets[index + 1] - _Offsets[index];
        if (_Held is not null)
            return _Held.AsSpan(_Offsets[index], length);

        piece ??= new PacketPiece();
        if (!piece.Holds(this, index))
            Fill(piece, index);
        return piece.Buffer.AsSpan(_Offsets[index] - _Offsets[piece.First], length);
    }

    /// <summary>
    /// The baker bends every clip's ends to meet at zero, so that any clip can follow any other, or silence, without a click. The codec's
    /// small errors would leave a step there again; this bends the decoded ends back by as much as they are off, <paramref name="first"/>
    /// at the start and <paramref name="last"/> at the end, which leaves no hush where one clip follows another. A loop that goes round keeps
    /// its end as it is, and blends it into its start instead.
    /// </summary>
    public void PinEnds(Span<Vector2> frames, int start, Vector2 first, Vector2? last)
    {
        for (var i = 0; i < Math.Min(frames.Length, PinnedFrames - start); i++)
            frames[i] -= first * (1 - Bend(start + i + 0.5f));
        if (last is { } end)
        {
            for (var i = Math.Max(0, Frames - PinnedFrames - start); i < frames.Length; i++)
                frames[i] -= end * (1 - Bend(Frames - start - i - 0.5f));
        }
    }

    private static int ReadAll(SafeFileHandle handle, Span<byte> bytes, long offset)
    {
        var total = 0;
        while (total < bytes.Length)
        {
            var read = RandomAccess.Read(handle, bytes[total..], offset + total);
            if (read == 0)
                break;
            total += read;
        }

        return total;
    }

    /// <summary>Reads as many whole packets from <paramref name="first"/> on as the piece can hold, or as the file still has.</summary>
    private void Fill(PacketPiece piece, int first)
    {
        var end = first + 1;
        while (end < Packets && _Offsets[end + 1] - _Offsets[first] <= PacketPiece.Bytes)
            end++;

        piece.Forget();
        var read = ReadAll(_Handle!, piece.Buffer.AsSpan(0, _Offsets[end] - _Offsets[first]), _DataStart + _Offsets[first]);
        while (end > first && _Offsets[end] - _Offsets[first] > read)
            end--;
        if (end == first)
            throw new IOException($"{_Path} has been cut short.");
        piece.Hold(this, first, end);
    }

    private bool IsWithin(int packets, long length) =>
        FrameSize is > 0 and <= LargestFrame && Frames >= 0 && Lead >= 0 && packets >= 0
        && (long)packets * FrameSize >= (long)Lead + Frames && _DataStart <= length;

    /// <summary>How far from its share of the way back to the decoded sound the bend is, at a distance from an end.</summary>
    private static float Bend(float distance)
    {
        var share = Math.Clamp(distance / PinnedFrames, 0, 1);
        return share * share * (3 - 2 * share);
    }

    private ContentException Damaged() => new(_Path, "the clip is damaged or cut short");
}

/// <summary>A run of whole packets of one clip, read from its file together.</summary>
internal sealed class PacketPiece
{
    /// <summary>Some seconds of a theme.</summary>
    public const int Bytes = 32 * 1024;

    private ClipFile? _File;
    private int _End;

    public byte[] Buffer { get; } = new byte[Bytes];

    /// <summary>The packet at the start of <see cref="Buffer"/>.</summary>
    public int First { get; private set; }

    public bool Holds(ClipFile file, int packet) => _File == file && packet >= First && packet < _End;

    public void Hold(ClipFile file, int first, int end) => (_File, First, _End) = (file, first, end);

    public void Forget() => _File = null;
}

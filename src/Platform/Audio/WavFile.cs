using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tavren.Platform;

/// <summary>
/// A baked 16-bit WAV file. The mixer reads it a block at a time as it plays, so a theme costs neither a frame's time nor memory.
/// </summary>
internal sealed class WavFile : ISamples
{
    private const int HeaderBytes = 44;
    private const int Pcm = 1;
    private const float FullScale = 32768;

    private readonly string _Path;
    private readonly int _Channels;
    private SafeFileHandle? _Handle;

    public WavFile(string path)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        using var file = File.OpenHandle(_Path = path);
        RandomAccess.Read(file, header, 0);
        var format = BinaryPrimitives.ReadInt16LittleEndian(header[20..]);
        _Channels = BinaryPrimitives.ReadInt16LittleEndian(header[22..]);
        Frequency = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(header[34..]);
        var dataBytes = BinaryPrimitives.ReadUInt32LittleEndian(header[40..]);

        var isPlain = header.StartsWith("RIFF"u8) && header[36..].StartsWith("data"u8) && format == Pcm && bits == 16;
        if (!isPlain || _Channels is not (1 or 2) || Frequency <= 0 || dataBytes > RandomAccess.GetLength(file) - HeaderBytes)
            throw new InvalidDataException($"{path} is not a whole 16-bit mono or stereo WAV file.");

        Frames = (int)(dataBytes / (_Channels * sizeof(short)));
    }

    public int Frequency { get; }

    public int Frames { get; }

    public void Read(int start, Span<Vector2> frames)
    {
        var samples = ArrayPool<short>.Shared.Rent(frames.Length * _Channels);
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan(0, frames.Length * _Channels));
        bytes[ReadBytes(bytes, HeaderBytes + (long)start * _Channels * sizeof(short))..].Clear();
        for (var i = 0; i < frames.Length; i++)
            frames[i] = new Vector2(samples[i * _Channels], samples[(i + 1) * _Channels - 1]) / FullScale;
        ArrayPool<short>.Shared.Return(samples);
    }

    private int ReadBytes(Span<byte> bytes, long offset)
    {
        try
        {
            _Handle ??= File.OpenHandle(_Path, share: FileShare.ReadWrite | FileShare.Delete);
            return RandomAccess.Read(_Handle, bytes, offset);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // This is the device's thread, where an exception would end the game. A file lost in mid-play only falls silent.
            return 0;
        }
    }
}

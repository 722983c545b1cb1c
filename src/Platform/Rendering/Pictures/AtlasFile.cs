using System.Buffers.Binary;
using System.IO.Compression;

namespace Tavren.Platform;

/// <summary>
/// Reads a baked atlas: a PNG of 8-bit RGBA whose rows are not filtered. Such a file only needs inflating, which is several times faster
/// than a general decoder and takes no memory for the whole page. Every chunk's checksum is checked first, and the header must promise
/// the page's size, so that a file that is cut short or damaged is refused, with its name, before any pixel is read.
/// </summary>
internal sealed class AtlasFile : IDisposable
{
    private const int ChunkHeaderBytes = 8;
    private const int ChecksumBytes = 4;
    private const int HeaderBytes = 13;
    private const int NoFilter = 0;
    private const int BufferBytes = 1 << 16;

    private readonly string _Path;
    private readonly BufferedStream _Rows;

    /// <exception cref="ContentException">The file is missing, cannot be read, or is not a whole atlas of this size.</exception>
    public AtlasFile(string path, int width, int height)
    {
        _Path = path;
        var data = JoinDataChunks(ContentFile.ReadAllBytes(path), width, height) ?? throw Damaged();
        _Rows = new BufferedStream(new ZLibStream(data, CompressionMode.Decompress), BufferBytes);
    }

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Fills the span with the next rows.</summary>
    /// <exception cref="ContentException">The pixels do not inflate to whole rows.</exception>
    public void ReadRows(Span<byte> pixels, int rowBytes)
    {
        try
        {
            for (; !pixels.IsEmpty; pixels = pixels[rowBytes..])
            {
                if (_Rows.ReadByte() != NoFilter)
                    throw Damaged();

                _Rows.ReadExactly(pixels[..rowBytes]);
            }
        }
        catch (Exception exception) when (exception is InvalidDataException or EndOfStreamException)
        {
            throw Damaged();
        }
    }

    public void Dispose() => _Rows.Dispose();

    /// <summary>
    /// Moves the contents of the data chunks together, in place; null unless the header comes first and fits the page, every chunk is
    /// whole and the end chunk closes the file.
    /// </summary>
    private static MemoryStream? JoinDataChunks(byte[] file, int width, int height)
    {
        if (!file.AsSpan().StartsWith(Signature))
            return null;

        var joined = 0;
        var isFirst = true;
        for (var rest = file.AsSpan(Signature.Length); rest.Length >= ChunkHeaderBytes + ChecksumBytes;)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(rest);
            if (length > rest.Length - ChunkHeaderBytes - ChecksumBytes)
                return null;

            var typed = rest.Slice(sizeof(uint), sizeof(uint) + (int)length);
            if (BinaryPrimitives.ReadUInt32BigEndian(rest[(ChunkHeaderBytes + (int)length)..]) != Crc32.Of(typed))
                return null;

            var type = typed[..sizeof(uint)];
            var data = typed[sizeof(uint)..];
            if (isFirst && !(type.SequenceEqual("IHDR"u8) && IsHeaderOf(data, width, height)))
                return null;
            if (type.SequenceEqual("IEND"u8))
                return rest.Length == ChunkHeaderBytes + ChecksumBytes ? new MemoryStream(file, 0, joined) : null;
            if (type.SequenceEqual("IDAT"u8))
            {
                data.CopyTo(file.AsSpan(joined));
                joined += data.Length;
            }

            isFirst = false;
            rest = rest[(ChunkHeaderBytes + data.Length + ChecksumBytes)..];
        }

        return null;
    }

    /// <summary>The size of the page, eight bits of red, green, blue and alpha, not interlaced.</summary>
    private static bool IsHeaderOf(ReadOnlySpan<byte> header, int width, int height) =>
        header.Length == HeaderBytes && BinaryPrimitives.ReadInt32BigEndian(header) == width
        && BinaryPrimitives.ReadInt32BigEndian(header[4..]) == height && header[8..].SequenceEqual((ReadOnlySpan<byte>)[8, 6, 0, 0, 0]);

    private ContentException Damaged() => new(_Path, "the atlas is damaged or cut short");
}

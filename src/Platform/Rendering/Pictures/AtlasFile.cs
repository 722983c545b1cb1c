using System.Buffers.Binary;
using System.IO.Compression;

namespace Tavren.Platform;

/// <summary>
/// Reads a baked atlas: a PNG of 8-bit RGBA whose rows are not filtered. Such a file only needs inflating, which is several times faster
/// than a general decoder and takes no memory for the whole page.
/// </summary>
internal sealed class AtlasFile(string path) : IDisposable
{
    private const int SignatureBytes = 8;
    private const int ChunkHeaderBytes = 8;
    private const int ChecksumBytes = 4;
    private const int NoFilter = 0;
    private const int BufferBytes = 1 << 16;

    private readonly BufferedStream _Rows =
        new(new ZLibStream(JoinDataChunks(File.ReadAllBytes(path)), CompressionMode.Decompress), BufferBytes);

    /// <summary>Fills the span with the next rows.</summary>
    public void ReadRows(Span<byte> pixels, int rowBytes)
    {
        for (; !pixels.IsEmpty; pixels = pixels[rowBytes..])
        {
            if (_Rows.ReadByte() != NoFilter)
                throw new InvalidDataException($"{path} is not a whole baked atlas.");

            _Rows.ReadExactly(pixels[..rowBytes]);
        }
    }

    public void Dispose() => _Rows.Dispose();

    /// <summary>Moves the contents of the data chunks together, in place.</summary>
    private static MemoryStream JoinDataChunks(byte[] file)
    {
        var joined = 0;
        for (var rest = file.AsSpan(Math.Min(SignatureBytes, file.Length)); rest.Length >= ChunkHeaderBytes;)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(rest);
            if (length > rest.Length - ChunkHeaderBytes - ChecksumBytes)
                break;

            var data = rest.Slice(ChunkHeaderBytes, (int)length);
            if (rest[sizeof(uint)..].StartsWith("IDAT"u8))
            {
                data.CopyTo(file.AsSpan(joined));
                joined += data.Length;
            }

            rest = rest[(ChunkHeaderBytes + data.Length + ChecksumBytes)..];
        }

        return new MemoryStream(file, 0, joined);
    }
}

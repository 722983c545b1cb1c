/*
 * Supplies the read primitives through a BinaryReader. Given a file name, it wraps the bytes from
 * SaveFiles.Read in a read-only memory stream; given a stream, it reads from the current position.
 * The fixed-size reads throw when the data runs out, whereas ReadBytes returns what it got.
 * Closing this object closes the stream too.
 */
namespace Tavren.Framework.IO;

/// <summary>Reads the binary encoding from a file or a byte stream, which it owns.</summary>
public sealed class PCBinaryLoadStream : BinaryLoadStream, IDisposable
{
    private const int BlockSize = 4096;

    private readonly BinaryReader _Reader;

    public PCBinaryLoadStream(string fileName) : this(OpenFile(fileName))
    {
    }

    public PCBinaryLoadStream(Stream stream)
    {
        if (stream is null)
            throw new ArgumentNullException(null, "Stream is null.");
        if (!stream.CanRead)
            throw new ArgumentException("Stream is not readable.");
        _Reader = new BinaryReader(stream);
    }

    public override int ReadInt() => _Reader.ReadInt32();
    public override float ReadFloat() => _Reader.ReadSingle();
    public override bool ReadBoolean() => _Reader.ReadBoolean();
    /// <summary>
    /// The leading flag tells null from an empty string; the text follows only when it is true.
    /// </summary>
    public override string? ReadString() => ReadBoolean() ? _Reader.ReadString() : null;
    public override uint ReadUInt() => _Reader.ReadUInt32();
    public override double ReadDouble() => _Reader.ReadDouble();
    public override long ReadLong() => _Reader.ReadInt64();
    public override ulong ReadULong() => _Reader.ReadUInt64();
    public override byte ReadByte() => _Reader.ReadByte();
    public override sbyte ReadSByte() => _Reader.ReadSByte();
    public override short ReadShort() => _Reader.ReadInt16();
    public override ushort ReadUShort() => _Reader.ReadUInt16();

    public void Close() => _Reader.Close();

    void IDisposable.Dispose() => Close();

    // The count comes from the data and may be damaged, so memory is only taken for bytes that really arrive.
    protected override byte[] ReadBytes(int count)
    {
        var bytes = new List<byte>();
        Span<byte> block = stackalloc byte[BlockSize];
        // Read may return less than was asked for, so the loop goes on until the count is met or a
        // read gives 0. With full reads, 10000 bytes arrive as 4096, 4096 and 1808.
        while (bytes.Count < count && _Reader.Read(block[..Math.Min(BlockSize, count - bytes.Count)]) is > 0 and int read)
            bytes.AddRange(block[..read]);
        return [.. bytes];
    }

    /// <summary>
    /// Runs before the other constructor's body, so a null or empty name is rejected here first.
    /// </summary>
    private static MemoryStream OpenFile(string fileName) =>
        string.IsNullOrEmpty(fileName)
            ? throw new ArgumentException(SaveFiles.InvalidFileName)
            : new MemoryStream(SaveFiles.Read(fileName), writable: false);
}

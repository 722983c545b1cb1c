/*
 * Supplies the write primitives through a BinaryWriter, in the layout that PCBinaryLoadStream
 * reads. Given a file name, it creates the file first and then goes through the stream
 * constructor, so both routes end in the same writer. Call Close or dispose of it when done: that
 * flushes what is still buffered and closes the stream.
 */
namespace Tavren.Framework.IO;

/// <summary>Writes the binary encoding, little-endian, to a file or a byte stream, which it owns.</summary>
public sealed class PCBinarySaveStream : BinarySaveStream, IDisposable
{
    private readonly BinaryWriter _Writer;

    public PCBinarySaveStream(string fileName, bool overwrite) : this(CreateFile(fileName, overwrite))
    {
    }

    public PCBinarySaveStream(Stream stream)
    {
        if (stream is null)
            throw new ArgumentNullException(null, "Stream is null.");
        if (!stream.CanWrite)
            throw new ArgumentException("Stream is not writable.");
        _Writer = new BinaryWriter(stream);
    }

    public override void Write(int value) => _Writer.Write(value);
    public override void Write(float value) => _Writer.Write(value);
    public override void Write(bool value) => _Writer.Write(value);
    public override void Write(uint value) => _Writer.Write(value);
    public override void Write(long value) => _Writer.Write(value);
    public override void Write(ulong value) => _Writer.Write(value);
    public override void Write(double value) => _Writer.Write(value);
    public override void Write(byte value) => _Writer.Write(value);
    public override void Write(sbyte value) => _Writer.Write(value);
    public override void Write(short value) => _Writer.Write(value);
    public override void Write(ushort value) => _Writer.Write(value);

    /// <summary>
    /// A flag comes first, so null is stored as false alone and an empty string as true followed by
    /// a zero length.
    /// </summary>
    public override void Write(string? value)
    {
        _Writer.Write(value is not null);
        if (value is not null)
            _Writer.Write(value);
    }

    public void Close() => _Writer.Close();

    void IDisposable.Dispose() => Close();

    /// <summary>
    /// Adds no count of its own; the byte array overload of Write has already written it.
    /// </summary>
    protected override void WriteBytes(byte[] bytes) => _Writer.Write(bytes);

    /// <summary>
    /// An existing file is an error unless overwrite is set, in which case it is deleted before the
    /// new one is created and any value is written.
    /// </summary>
    private static FileStream CreateFile(string fileName, bool overwrite)
    {
        if (string.IsNullOrEmpty(fileName))
            throw new ArgumentException(SaveFiles.InvalidFileName);
        if (File.Exists(fileName))
        {
            if (!overwrite)
                throw new IOException("Can not overwite file.");
            File.Delete(fileName);
        }
        return File.Create(fileName);
    }
}

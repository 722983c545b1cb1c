namespace Tavren.Platform;

/// <summary>
/// A picture's bytes as its decoder reads them. A decoder that goes on reading long after the end, or reads the bytes over and over,
/// has met a file that it cannot make sense of: it is stopped with an <see cref="InvalidDataException"/> in place of running on.
/// </summary>
internal sealed class PictureStream(byte[] bytes) : Stream
{
    /// <summary>Enough for the looks past the end that a whole file may cost.</summary>
    private const int MostReadsPastEnd = 64;

    /// <summary>The decoder reads the start of the file a few times before it decodes it once.</summary>
    private readonly long _MostBytes = 4L * bytes.Length + 4096;

    private int _Position;
    private int _ReadsPastEnd;
    private long _BytesRead;

    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => false;

    public override long Length => bytes.Length;

    public override long Position
    {
        get => _Position;
        set => _Position = (int)Math.Clamp(value, 0, bytes.Length);
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var count = Math.Min(buffer.Length, bytes.Length - _Position);
        if (count == 0)
        {
            PassEnd();
            return 0;
        }

        bytes.AsSpan(_Position, count).CopyTo(buffer);
        _Position += count;
        _BytesRead += count;
        if (_BytesRead > _MostBytes)
            throw new InvalidDataException("The picture is read over and over.");
        return count;
    }

    public override int ReadByte()
    {
        Span<byte> one = stackalloc byte[1];
        return Read(one) == 1 ? one[0] : -1;
    }

    public override long Seek(long offset, SeekOrigin origin) => Position = origin switch
    {
        SeekOrigin.Begin => offset,
        SeekOrigin.Current => _Position + offset,
        _ => bytes.Length + offset,
    };

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    private void PassEnd()
    {
        if (++_ReadsPastEnd > MostReadsPastEnd)
            throw new InvalidDataException("The picture ends before its decoder does.");
    }
}

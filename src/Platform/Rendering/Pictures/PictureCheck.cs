using System.Buffers.Binary;

namespace Tavren.Platform;

/// <summary>
/// Walks a PNG's chunks or a JPEG's segments before any decoder sees the bytes, so that a file that is cut short, or whose sizes do not
/// fit within it, is refused at once and costs no decoding.
/// </summary>
internal static class PictureCheck
{
    /// <summary>No deflate stream inflates to more than about this many times its size.</summary>
    private const long MostInflation = 1032;

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture's size, when the bytes are a whole PNG or JPEG file.</summary>
    public static (int Width, int Height)? SizeOf(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(PngSignature) ? SizeOfPng(bytes) : bytes is [0xFF, 0xD8, ..] ? SizeOfJpeg(bytes) : null;

    /// <summary>A header first, then chunks that fit, enough data for the pixels that it promises, and the end chunk.</summary>
    private static (int Width, int Height)? SizeOfPng(ReadOnlySpan<byte> bytes)
    {
        const int chunkFrame = 12;
        var offset = PngSignature.Length;
        if (bytes.Length < offset + chunkFrame + 13 || BinaryPrimitives.ReadUInt32BigEndian(bytes[offset..]) != 13
            || !bytes.Slice(offset + 4, 4).SequenceEqual("IHDR"u8))
        {
            return null;
        }

        var header = bytes.Slice(offset + 8, 13);
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
        var (depth, kind) = (header[8], header[9]);
        var channels = kind switch { 0 or 3 => 1, 2 => 3, 4 => 2, 6 => 4, _ => 0 };
        if (width <= 0 || height <= 0 || channels == 0 || depth is not (1 or 2 or 4 or 8 or 16) || header[10] != 0 || header[11] != 0
            || header[12] > 1)
        {
            return null;
        }

        long data = 0;
        while (offset + chunkFrame <= bytes.Length)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(bytes[offset..]);
            if (length > bytes.Length - offset - chunkFrame)
                return null;

            var type = bytes.Slice(offset + 4, 4);
            if (type.SequenceEqual("IEND"u8))
                return data * MostInflation >= (long)width * height * channels * depth / 8 ? (width, height) : null;
            if (type.SequenceEqual("IDAT"u8))
                data += length;
            offset += chunkFrame + (int)length;
        }

        return null;
    }

    /// <summary>Segments that fit, a frame header before the first scan, and the end marker after it.</summary>
    private static (int Width, int Height)? SizeOfJpeg(ReadOnlySpan<byte> bytes)
    {
        (int Width, int Height)? size = null;
        var offset = 2;
        while (offset < bytes.Length && bytes[offset] == 0xFF)
        {
            while (offset < bytes.Length && bytes[offset] == 0xFF)
                offset++;
            if (offset + 2 >= bytes.Length)
                return null;

            var marker = bytes[offset++];
            if (marker is >= 0xD0 and <= 0xD7 or 0x01)
                continue;
            if (marker is 0x00 or 0xD8 or 0xD9)
                return null;

            var length = BinaryPrimitives.ReadUInt16BigEndian(bytes[offset..]);
            if (length < 2 || length > bytes.Length - offset)
                return null;

            var segment = bytes.Slice(offset, length);
            if (marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC))
            {
                if (length < 8 || segment[7] is 0 or > 4 || length != 8 + 3 * segment[7])
                    return null;
                size = (BinaryPrimitives.ReadUInt16BigEndian(segment[5..]), BinaryPrimitives.ReadUInt16BigEndian(segment[3..]));
                if (size is (0, _) or (_, 0))
                    return null;
            }
            else if (marker == 0xDA)
            {
                // Coded data never holds the end marker, whose bytes would be escaped there.
                return size is not null && bytes[(offset + length)..].IndexOf([(byte)0xFF, (byte)0xD9]) >= 0 ? size : null;
            }

            offset += length;
        }

        return null;
    }
}

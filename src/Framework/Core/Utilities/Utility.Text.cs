using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Tavren.Framework;

public static partial class Utility
{
    private const byte GzipSignature = 0x1F;
    private const int BlockSize = 4096;

    /// <summary>A few kilobytes of gzip can stand for gigabytes; inflated, a reply may be no larger than a document may come.</summary>
    private static readonly int _MostInflatedBytes = HttpLimits.Document.Bytes;

    /// <summary>The text of a server's reply, inflated if it came gzip-compressed.</summary>
    /// <exception cref="InvalidDataException">The compressed reply is corrupt, cut off or absurdly large.</exception>
    public static string GetText(byte[] reply) => Encoding.UTF8.GetString(reply is [GzipSignature, ..] ? Decompress(reply) : reply);

    /// <summary>Appends today's date as a query, so that no cache on the way answers with yesterday's document.</summary>
    public static string UntiCacheURL(string url)
    {
        var (year, month, day) = Time.Calendar.DateTime;
        return $"{url}{(url.EndsWith('?') ? "" : "?")}{year}{month}{day}";
    }

    /// <summary>The digest of the UTF-8 text as 32 upper-case hex digits.</summary>
    public static string GenerateMD5(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The text gzip-compressed, as Base64.</summary>
    public static string CompressString(string str)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(str));
        return Convert.ToBase64String(packed.ToArray());
    }

    public static string UnCompressString(string str) => Encoding.UTF8.GetString(Decompress(Convert.FromBase64String(str)));

    public static string Reverse(string? s) => string.Concat((s ?? "").Reverse());

    private static byte[] Decompress(byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        var inflated = new MemoryStream();
        Span<byte> block = stackalloc byte[BlockSize];
        while (gzip.Read(block) is > 0 and int count)
        {
            if (inflated.Length + count > _MostInflatedBytes)
                throw new InvalidDataException("The compressed data is too large.");
            inflated.Write(block[..count]);
        }

        // The stream takes a cut-off input for a short one; a whole one ends with the inflated size.
        if (bytes.Length < sizeof(int) || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(^sizeof(int))) != inflated.Length)
            throw new InvalidDataException("The compressed data is cut off.");
        return inflated.ToArray();
    }
}

/*
 * Computes a CRC-32 one byte at a time from a 256-entry table that is built once and then only
 * read.
 */
namespace Tavren.Platform;

/// <summary>The checksum of a PNG chunk.</summary>
internal static class Crc32
{
    private static readonly uint[] _Table = MakeTable();

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        // Starting from all ones makes zero bytes at the front change the result.
        var crc = ~0u;
        foreach (var value in bytes)
            crc = _Table[(crc ^ value) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }

    private static uint[] MakeTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < table.Length; n++)
        {
            var c = n;
            for (var bit = 0; bit < 8; bit++)
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }

        return table;
    }
}

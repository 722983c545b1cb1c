using System.Buffers.Binary;

namespace Tavren.Platform;

/// <summary>
/// Walks a TrueType file's table directory before the glyph reader sees the bytes, which trusts every offset that the file holds.
/// A whole file has the tables that the reader uses, each lying within the file with its own checksum right and the file's sum the
/// one that its header promises; the tables' own offsets and counts must fit too, so that no damage, cut or made, sends a read astray.
/// </summary>
internal static class FontCheck
{
    private const int DirectoryBytes = 12;
    private const int RecordBytes = 16;

    /// <summary>What the sum of the whole file comes to when the head table's adjustment is right.</summary>
    private const uint WholeSum = 0xB1B0AFBA;

    private const int AdjustmentOffset = 8;

    private static ReadOnlySpan<uint> Versions => [0x00010000, 0x74727565];

    public static bool IsWhole(ReadOnlySpan<byte> file)
    {
        if (file.Length < DirectoryBytes || !Versions.Contains(BinaryPrimitives.ReadUInt32BigEndian(file)))
            return false;

        var count = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (count == 0 || DirectoryBytes + count * RecordBytes > file.Length)
            return false;

        var tables = new Dictionary<uint, Range>();
        for (var i = 0; i < count; i++)
        {
            var record = file.Slice(DirectoryBytes + i * RecordBytes, RecordBytes);
            var (tag, sum) = (BinaryPrimitives.ReadUInt32BigEndian(record), BinaryPrimitives.ReadUInt32BigEndian(record[4..]));
            var (offset, length) = (BinaryPrimitives.ReadUInt32BigEndian(record[8..]), BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
            if (offset > file.Length || length > file.Length - offset || !tables.TryAdd(tag, new Range((int)offset, (int)(offset + length))))
                return false;
            if (SumOf(file[(int)offset..(int)(offset + length)], isHead: tag == Tag("head")) != sum)
                return false;
        }

        return SumOf(file, isHead: false) == WholeSum && AreReadable(file, tables);
    }

    /// <summary>The sum of the table's big-endian words, its last one filled out with zeros.</summary>
    private static uint SumOf(ReadOnlySpan<byte> table, bool isHead)
    {
        var sum = 0u;
        var whole = table.Length / sizeof(uint) * sizeof(uint);
        for (var i = 0; i < whole; i += sizeof(uint))
        {
            if (!(isHead && i == AdjustmentOffset))
                sum += BinaryPrimitives.ReadUInt32BigEndian(table[i..]);
        }

        Span<byte> last = stackalloc byte[sizeof(uint)];
        last.Clear();
        table[whole..].CopyTo(last);
        return sum + BinaryPrimitives.ReadUInt32BigEndian(last);
    }

    /// <summary>The counts of glyphs and metrics agree, every glyph lies in the glyph table, and every character map lies in its table.</summary>
    private static bool AreReadable(ReadOnlySpan<byte> file, Dictionary<uint, Range> tables)
    {
        if (!tables.TryGetValue(Tag("head"), out var headRange) || !tables.TryGetValue(Tag("maxp"), out var maxpRange)
            || !tables.TryGetValue(Tag("hhea"), out var hheaRange) || !tables.TryGetValue(Tag("hmtx"), out var hmtxRange)
            || !tables.TryGetValue(Tag("loca"), out var locaRange) || !tables.TryGetValue(Tag("glyf"), out var glyfRange)
            || !tables.TryGetValue(Tag("cmap"), out var cmapRange))
        {
            return false;
        }

        var head = file[headRange];
        var maxp = file[maxpRange];
        var hhea = file[hheaRange];
        var hmtx = file[hmtxRange];
        if (head.Length < 54 || maxp.Length < 6 || hhea.Length < 36 || BinaryPrimitives.ReadUInt16BigEndian(head[12..]) != 0x5F0F)
            return false;

        var glyphs = BinaryPrimitives.ReadUInt16BigEndian(maxp[4..]);
        var metrics = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        var locaFormat = BinaryPrimitives.ReadInt16BigEndian(head[50..]);
        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        return glyphs > 0 && metrics is > 0 && metrics <= glyphs && unitsPerEm is >= 16 and <= 16384
               && hmtx.Length >= 4 * metrics + 2 * (glyphs - metrics) && locaFormat is 0 or 1
               && IsLocationTable(file[locaRange], glyphs, isLong: locaFormat == 1, file[glyfRange].Length)
               && IsCharacterMap(file[cmapRange]);
    }

    private static bool IsLocationTable(ReadOnlySpan<byte> loca, int glyphs, bool isLong, int glyfLength)
    {
        var size = isLong ? sizeof(uint) : sizeof(ushort);
        if (loca.Length < (glyphs + 1) * size)
            return false;

        var previous = 0L;
        for (var i = 0; i <= glyphs; i++)
        {
            long offset = isLong ? BinaryPrimitives.ReadUInt32BigEndian(loca[(i * size)..]) : 2 * BinaryPrimitives.ReadUInt16BigEndian(loca[(i * size)..]);
            if (offset < previous || offset > glyfLength)
                return false;
            previous = offset;
        }

        return true;
    }

    /// <summary>The encoding records, and each map that they point at, lie within the table.</summary>
    private static bool IsCharacterMap(ReadOnlySpan<byte> cmap)
    {
        const int recordBytes = 8;
        if (cmap.Length < 4)
            return false;

        var count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        if (count == 0 || 4 + count * recordBytes > cmap.Length)
            return false;

        for (var i = 0; i < count; i++)
        {
            var offset = BinaryPrimitives.ReadUInt32BigEndian(cmap[(4 + i * recordBytes + 4)..]);
            if (offset > cmap.Length - 8L)
                return false;

            var map = cmap[(int)offset..];
            var format = BinaryPrimitives.ReadUInt16BigEndian(map);
            long length = format switch
            {
                0 or 2 or 4 or 6 => BinaryPrimitives.ReadUInt16BigEndian(map[2..]),
                8 or 10 or 12 or 13 => BinaryPrimitives.ReadUInt32BigEndian(map[4..]),
                14 => BinaryPrimitives.ReadUInt32BigEndian(map[2..]),
                _ => 0,
            };
            if (length < 8 || length > map.Length || !IsWithinMap(map[..(int)length], format))
                return false;
        }

        return true;
    }

    /// <summary>The counts of the maps that the glyph reader walks fit within them.</summary>
    private static bool IsWithinMap(ReadOnlySpan<byte> map, int format) => format switch
    {
        4 => map.Length >= 14 && 16 + 4L * BinaryPrimitives.ReadUInt16BigEndian(map[6..]) <= map.Length,
        12 or 13 => map.Length >= 16 && 16 + 12L * BinaryPrimitives.ReadUInt32BigEndian(map[12..]) <= map.Length,
        _ => true,
    };

    private static uint Tag(string name) => BinaryPrimitives.ReadUInt32BigEndian([(byte)name[0], (byte)name[1], (byte)name[2], (byte)name[3]]);
}

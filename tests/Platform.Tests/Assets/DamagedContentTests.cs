using System.Buffers.Binary;

namespace Tavren.Platform.Tests;

/// <summary>
/// Each reader of the content's own bytes, given a copy of a shipped file that has been cut, flipped, emptied or filled with noise,
/// refuses it whole with one content fault that names it, and never reads outside the bytes that it was given.
/// </summary>
public sealed class DamagedContentTests : IDisposable
{
    private const string Page = "baked/art.scenery@world-8.0.png";
    private const string Index = "baked/pictures.json";
    private const string Clip = "baked/sound/effects/coin.clip";
    private const string Font = "fonts/Vazirmatn-Bold.ttf";

    private readonly DirectoryInfo _Folder = Directory.CreateTempSubdirectory();

    public DamagedContentTests()
    {
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(Shipped(Page).AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(Shipped(Page).AsSpan(20)));
        var page = $"\"file\":\"{Path.GetFileName(Page)}\",\"width\":{width},\"height\":{height}";
        var picture = $"\"page\":0,\"x\":0,\"y\":0,\"width\":{width},\"height\":{height},\"pivotX\":0.5,\"pivotY\":0.5,"
                      + "\"pixelsPerUnit\":100,\"opaque\":false";
        Lay(Index, System.Text.Encoding.UTF8.GetBytes($"{{\"pages\":[{{{page}}}],\"pictures\":{{\"page\":{{{picture}}}}},\"rigs\":{{}}}}"));
        foreach (var file in (ReadOnlySpan<string>)[Page, Clip, Font])
            Lay(file, Shipped(file));
        Engine = new Engine(new EngineOptions { Content = new ContentFolder(_Folder.FullName) });
    }

    public static TheoryData<string> Files => [Page, Index, Clip, Font];

    public static TheoryData<string, string> Damages
    {
        get
        {
            var damages = new TheoryData<string, string>();
            foreach (var file in (string[])[Page, Index, Clip, Font])
            {
                foreach (var damage in (string[])["cut", "flipped", "emptied", "noise"])
                    damages.Add(file, damage);
            }

            return damages;
        }
    }

    private Engine Engine { get; }

    public void Dispose()
    {
        Engine.Dispose();
        _Folder.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_whole_file_is_read(string file) => Read(file);

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_refused_with_its_name(string file, string damage)
    {
        var whole = File.ReadAllBytes(PathOf(file));
        Lay(file, damage switch
        {
            "cut" => whole[..(whole.Length / 2)],
            "flipped" => Flipped(whole, FlipOf(file, whole)),
            "emptied" => [],
            _ => Noise(whole.Length),
        });

        var fault = Assert.Throws<ContentException>(() => Read(file));

        Assert.StartsWith(PathOf(file), fault.Message, StringComparison.Ordinal);
        Assert.Equal(PathOf(file), fault.File);
    }

    [Fact]
    public void A_missing_page_is_refused_with_its_name()
    {
        File.Delete(PathOf(Page));

        Assert.Equal($"{PathOf(Page)}: the file is missing", Assert.Throws<ContentException>(() => Read(Page)).Message);
    }

    /// <summary>
    /// Sums prove only that a file is as it was made. Offsets that run outside their tables are refused even when every sum has been
    /// made to fit them, since the glyph reader would follow them anywhere.
    /// </summary>
    [Theory]
    [InlineData("a glyph that ends past the glyph table")]
    [InlineData("a table that runs past the end of the file")]
    [InlineData("a character map that starts past the end of its table")]
    public void A_font_whose_offsets_lead_outside_it_is_refused_even_with_its_sums_right(string damage)
    {
        var font = Shipped(Font);
        var (loca, locaLength) = Table(font, "loca");
        var (cmap, _) = Table(font, "cmap");
        switch (damage)
        {
            case "a glyph that ends past the glyph table":
                BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(loca + locaLength - 2), ushort.MaxValue);
                break;
            case "a table that runs past the end of the file":
                BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(RecordOf(font, "post") + 12), (uint)font.Length);
                break;
            default:
                BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(cmap + 8), ushort.MaxValue);
                break;
        }

        Lay(Font, Resummed(font));

        Assert.Throws<ContentException>(() => Read(Font));
    }

    private static byte[] Shipped(string file) => File.ReadAllBytes(ContentFolder.Shipped.PathOf(file));

    /// <summary>
    /// A byte that the reader can tell: a clip's packets carry no sum, so its version; the index's first page number, which a flip
    /// could otherwise turn into a file name that is another's fault; anywhere in the others, whose chunks and tables have sums.
    /// </summary>
    private static int FlipOf(string file, byte[] whole) => file switch
    {
        Index => whole.AsSpan().IndexOf("\"page\":0"u8) + 7,
        Clip => 4,
        _ => whole.Length * 2 / 3,
    };

    private static byte[] Flipped(byte[] bytes, int at)
    {
        var flipped = bytes.ToArray();
        flipped[at] ^= 0x5A;
        return flipped;
    }

    private static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    private static int RecordOf(byte[] font, string tag)
    {
        for (var record = 12; ; record += 16)
        {
            if (font.AsSpan(record, 4).SequenceEqual(System.Text.Encoding.ASCII.GetBytes(tag)))
                return record;
        }
    }

    private static (int Offset, int Length) Table(byte[] font, string tag) =>
        ((int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(RecordOf(font, tag) + 8)),
         (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(RecordOf(font, tag) + 12)));

    /// <summary>The font with every table's sum, and the head table's adjustment, made right again, as a forger would.</summary>
    private static byte[] Resummed(byte[] font)
    {
        var (head, _) = Table(font, "head");
        BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(head + 8), 0);
        for (var record = 12; record < 12 + 16 * BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4)); record += 16)
        {
            var (offset, length) = ((int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 8)), (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 12)));
            BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(record + 4), SumOf(font.AsSpan(offset, Math.Min(length, font.Length - offset))));
        }

        BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(head + 8), 0xB1B0AFBA - SumOf(font));
        return font;
    }

    private static uint SumOf(ReadOnlySpan<byte> bytes)
    {
        var sum = 0u;
        for (var i = 0; i < bytes.Length; i += 4)
        {
            Span<byte> word = [0, 0, 0, 0];
            bytes[i..Math.Min(i + 4, bytes.Length)].CopyTo(word);
            sum += BinaryPrimitives.ReadUInt32BigEndian(word);
        }

        return sum;
    }

    private string PathOf(string file) => Path.Combine(_Folder.FullName, file);

    private void Lay(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllBytes(PathOf(file), bytes);
    }

    private void Read(string file)
    {
        switch (file)
        {
            case Page or Index:
                Assert.NotEmpty(Engine.Content.Load<Texture>("page").ReadPixels());
                break;
            case Clip:
                Assert.True(Engine.Content.Load<AudioClip>("effects/coin").Samples > 0);
                break;
            default:
                Assert.NotNull(Engine.Content.Load<Font>("Vazirmatn-Bold"));
                break;
        }
    }
}

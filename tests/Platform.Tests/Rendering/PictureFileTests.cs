/*
 * Checks Texture.Decode with whole files and with damaged ones, for which it must return null. The
 * files are made here by encoding seeded noise and then cutting or overwriting bytes, so no
 * picture files are needed on disk. Decoding goes through the local Decode helper, which bounds
 * the time that it may take.
 */
using System.Buffers.Binary;

namespace Tavren.Platform.Tests;

public sealed class PictureFileTests
{
    private static readonly byte[] _Png = Noise(6, 5).EncodePng();
    private static readonly byte[] _Jpeg = Noise(6, 5).EncodeJpeg();

    /// <summary>
    /// Each entry pairs a description, shown when the test fails, with the bytes. The cuts follow
    /// the formats: a JPEG closes with a two-byte end marker, and a PNG with a 12-byte end chunk.
    /// Bytes 4 and 5 of the JPEG hold the length of its first segment, and FF F0 claims 65520
    /// bytes, far more than follow.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "the start of a JPEG", [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10] },
        { "a JPEG without its end", _Jpeg[..^2] },
        { "a JPEG cut in its coded data", _Jpeg[..(_Jpeg.Length * 3 / 4)] },
        { "a JPEG whose segment runs past the end", [.. _Jpeg[..4], 0xFF, 0xF0, .. _Jpeg[6..]] },
        { "a PNG without its end", _Png[..^12] },
        { "a PNG cut in its header", _Png[..20] },
        { "a PNG that claims more pixels than its data can hold", Resized(_Png, 4000, 4000) },
        { "a PNG beyond the largest size", Resized(Noise(64, 64).EncodePng(), 5000, 5000) },
        { "no picture at all", "GIF89a"u8.ToArray() },
    };

    [Fact]
    public void Whole_pictures_decode_as_they_were_encoded()
    {
        var (png, jpeg) = (Decode(_Png)!, Decode(_Jpeg)!);
        // PNG is lossless, so the pixels must match exactly. JPEG is not, so just its size is
        // compared.
        Assert.Equal(Noise(6, 5).ReadPixels(), png.ReadPixels());
        Assert.Equal((6, 5), (jpeg.Width, jpeg.Height));
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_no_picture_and_is_refused_at_once(string damage, byte[] bytes) => Assert.True(Decode(bytes) is null, damage);

    /// <summary>Decodes on another thread, so that a decoder that never ends fails the test in place of holding it.</summary>
    private static Texture? Decode(byte[] bytes)
    {
        var decoding = Task.Run(() => Texture.Decode(bytes));
        // If the decoder throws, Wait throws too, so an exception fails the test and does not pass
        // for a refusal.
        Assert.True(decoding.Wait(TimeSpan.FromSeconds(10)), "The decoder did not end.");
        return decoding.Result;
    }

    private static Texture Noise(int width, int height)
    {
        // The seed depends on the size alone, so equal sizes give equal pixels. The round trip
        // relies on this when it compares with a freshly made picture.
        var random = new Random(width * height);
        var pixels = new byte[width * height * 4];
        random.NextBytes(pixels);
        return new Texture(width, height, pixels);
    }

    /// <summary>The same file with other sizes in its header.</summary>
    private static byte[] Resized(byte[] png, int width, int height)
    {
        var bytes = png.ToArray();
        // A PNG starts with an 8-byte signature, then the header chunk's length and type of 4
        // bytes each. Width is therefore at 16 and height at 20, both big-endian.
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }
}

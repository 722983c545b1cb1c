using System.Collections.Concurrent;
using static StbTrueTypeSharp.StbTrueType;

namespace Tavren.Platform;

/// <summary>The shapes of a TrueType file. Sizes are pixels to the em.</summary>
public sealed unsafe class Font : Asset, ILoadable<Font>
{
    private const string ShippedFile = "fonts/Vazirmatn-Bold.ttf";

    /// <summary>A font lives in unmanaged memory, so each file is read once and kept.</summary>
    private static readonly ConcurrentDictionary<string, Font> _Fonts = new();

    private readonly stbtt_fontinfo _Info;
    private readonly ConcurrentDictionary<char, float> _Advances = new();

    /// <exception cref="ContentException">The file cannot be read, or is not a whole TrueType font.</exception>
    private Font(string path) =>
        _Info = ContentFile.ReadAllBytes(path) is var bytes && FontCheck.IsWhole(bytes) && CreateFont(bytes, 0) is { } info
            ? info
            : throw new ContentException(path, "the font is damaged or cut short");

    public static Font? Load(ContentLibrary content, string name) =>
        content.Folder.PathOf($"fonts/{name}.ttf") is var path && File.Exists(path) ? At(path) : null;

    internal static Font Of(ContentFolder content) => At(content.PathOf(ShippedFile));

    internal bool Has(char character) => stbtt_FindGlyphIndex(_Info, character) != 0;

    /// <summary>How far the pen moves, in ems.</summary>
    internal float AdvanceOf(char character) => _Advances.GetOrAdd(character, static (found, font) => font.ReadAdvance(found), this);

    internal Coverage Rasterise(char character, int size)
    {
        var scale = stbtt_ScaleForMappingEmToPixels(_Info, size);
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBox(_Info, ShapeOf(character), scale, scale, &left, &top, &right, &bottom);
        var (width, height) = (right - left, bottom - top);
        var values = new byte[width * height];
        fixed (byte* output = values)
            stbtt_MakeCodepointBitmap(_Info, output, width, height, width, scale, scale, ShapeOf(character));
        return new Coverage(values, left, top, width, height);
    }

    private static Font At(string path) => _Fonts.GetOrAdd(path, static found => new Font(found));

    /// <summary>Arabic-Indic digits are drawn in their Persian forms, which differ for 4, 5 and 6, where the font has them.</summary>
    private char ShapeOf(char character) =>
        character is >= '\u0660' and <= '\u0669' && (char)(character - '\u0660' + '\u06F0') is var persian && Has(persian)
            ? persian
            : character;

    private float ReadAdvance(char character)
    {
        int advance, bearing;
        stbtt_GetCodepointHMetrics(_Info, ShapeOf(character), &advance, &bearing);
        return advance * stbtt_ScaleForMappingEmToPixels(_Info, 1);
    }
}

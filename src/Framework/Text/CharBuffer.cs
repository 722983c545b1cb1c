/*
 * Holds the records that a text passes through while it is shaped: Fill makes one for each
 * character, Join picks their forms, and Emit writes out their glyphs. The spans from Reserve and
 * Fill are views of one shared array, so the next call of either may overwrite them.
 */
namespace Tavren.Framework.Text;

/// <summary>A converter's work records, which grow to the longest text and are used again.</summary>
internal sealed class CharBuffer(IPersianCharacterMap? characterMap, int capacity)
{
    private const int LeastCapacity = 10;

    private CharInfo[] _Records = new CharInfo[Math.Max(LeastCapacity, capacity)];

    public IPersianCharacterMap Map { get; } =
        characterMap ?? throw new ArgumentNullException(paramName: null, "Invalid IPersianCharacterMap for PersianTextConverter");

    public int Capacity => _Records.Length;

    /// <summary>Gives each record its form; <paramref name="step"/> leads from one to the next in reading order.</summary>
    public static void Join(Span<CharInfo> records, int step)
    {
        // With step 1 the previous neighbour of record 3 is record 2; with step -1, for records in
        // reversed order, it is record 4.
        for (var i = 0; i < records.Length; i++)
            records[i].Join(CharacterAt(records, i - step), CharacterAt(records, i + step));
    }

    public static string Emit(ReadOnlySpan<CharInfo> records) => string.Create(records.Length, records, static (text, source) =>
    {
        for (var i = 0; i < text.Length; i++)
            text[i] = source[i].Glyph;
    });

    public Span<CharInfo> Reserve(int length)
    {
        // Growing copies nothing, and a reused array still holds old records, so the caller must
        // write each record before reading it.
        if (length > Capacity)
            _Records = new CharInfo[length];
        return _Records.AsSpan(0, length);
    }

    public Span<CharInfo> Fill(ReadOnlySpan<char> text)
    {
        var records = Reserve(text.Length);
        for (var i = 0; i < text.Length; i++)
            records[i] = new CharInfo(text[i], Map.GetMappedCharacter(text[i]));
        return records;
    }

    /// <summary>
    /// Beyond either end there is no neighbour, so an outermost character joins on its inner side
    /// at most.
    /// </summary>
    private static PersianCharacter? CharacterAt(ReadOnlySpan<CharInfo> records, int index) =>
        index >= 0 && index < records.Length ? records[index].Character : null;
}

namespace Tavren.Framework.Text;

/// <summary>
/// Shapes the text of an input as it is typed: it finds what has changed in the text that it showed last, and puts that in
/// place.
/// </summary>
public sealed class PersianTextFieldConverter(IPersianCharacterMap characterMap, int maxLength) : ITextConverter
{
    private static readonly List<PersianTextConverter.Ligature> _Ligatures = PersianTextConverter.Ligature.CreateDefaults();

    private readonly CharBuffer _Source = new(characterMap, maxLength);
    private readonly CharBuffer _Repositioned = new(characterMap, maxLength);

    public IPersianCharacterMap CharacterMap => _Source.Map;

    /// <inheritdoc cref="PersianTextConverter.MaxLength"/>
    public int MaxLength => _Source.Capacity;

    public string? LastConvertedText { get; set; }

    public bool ConvertLigature { get; set; }

    /// <summary>The glyphs that are shown, in reading order.</summary>
    public string TextToSave => string.Concat((LastConvertedText ?? "").Reverse());

    public string Convert(string? source)
    {
        if (string.IsNullOrEmpty(source))
            return LastConvertedText = "";
        if (source == LastConvertedText)
            return source;

        var last = LastConvertedText.AsSpan();
        var isDeletion = source.Length == last.Length - 1 && last.Contains(source, StringComparison.Ordinal);
        if (isDeletion)
            last = WithoutLastTyped(last, source);

        var typed = _Source.Fill(isDeletion ? last : source);
        MarkUnchanged(typed, last);
        var shown = Place(typed);
        ExtendLeftToRightRuns(shown);
        CharBuffer.Join(shown, step: -1);
        var text = CharBuffer.Emit(shown);
        return LastConvertedText = ConvertLigature ? PersianTextConverter.Ligature.Apply(_Ligatures, text) : text;
    }

    private static void MarkUnchanged(Span<CharInfo> records, ReadOnlySpan<char> last)
    {
        var start = 0;
        for (; start < records.Length && start < last.Length && records[start].SourceChar == last[start]; start++)
            records[start].IsReversed = true;

        var unmatched = Math.Min(records.Length, last.Length) - start;
        for (var back = 1; back <= unmatched && records[^back].SourceChar == last[^back]; back++)
            records[^back].IsReversed = true;
    }

    /// <summary>Mirrors each new digit within the run of old ones around it, so that a number grows to the right.</summary>
    private static void ExtendLeftToRightRuns(Span<CharInfo> records)
    {
        for (var i = 0; i < records.Length; i++)
        {
            if (records[i] is not { IsWeak: true, IsReversed: false } moved)
                continue;

            var (first, last) = (i, i);
            while (first > 0 && records[first - 1] is { IsWeak: true, IsReversed: true })
                first--;
            while (last < records.Length - 1 && records[last + 1] is { IsWeak: true, IsReversed: true })
                last++;

            var target = first + last - i;
            if (target > i)
                records[(i + 1)..(target + 1)].CopyTo(records[i..]);
            else
                records[target..i].CopyTo(records[(target + 1)..]);
            records[target] = moved with { IsReversed = true };
        }
    }

    /// <summary>The letter that was typed last is shown first, so a backspace at the end of the field takes that one.</summary>
    private ReadOnlySpan<char> WithoutLastTyped(ReadOnlySpan<char> last, string edited) =>
        last.StartsWith(edited) && CharacterMap.GetMappedCharacter(last[^1]) is { LeftToRight: false } ? last[1..] : last[..^1];

    /// <summary>New characters go to their mirrored places, and the old ones fill the rest in their order.</summary>
    private Span<CharInfo> Place(ReadOnlySpan<CharInfo> typed)
    {
        var shown = _Repositioned.Reserve(typed.Length);
        var old = 0;
        for (var i = 0; i < shown.Length; i++)
        {
            if (!typed[^(i + 1)].IsReversed)
            {
                shown[i] = typed[^(i + 1)];
                continue;
            }

            while (!typed[old].IsReversed)
                old++;
            shown[i] = typed[old++];
        }

        return shown;
    }
}

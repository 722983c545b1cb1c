/*
 * Strips bold tags from a text and breaks the rest into lines that fit a width. Set returns early
 * when text, width, size and font repeat; otherwise ReadMarkup fills two parallel lists,
 * characters and their weights, and Break adds each paragraph's ranges to Lines. Those ranges
 * index the stripped characters, not the source text, so they hold only until Set lays out again.
 */
using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>A text without its markup, broken into lines. It is laid out again only when something that matters has changed.</summary>
internal sealed class TextBlock
{
    private const string BoldStart = "<b>";
    private const string BoldEnd = "</b>";

    private readonly List<char> _Characters = [];
    private readonly List<bool> _IsBold = [];
    private (string Text, float Width, float Size, Font? Font) _Source;

    public List<Range> Lines { get; } = [];

    /// <summary>
    /// The span views the list's own storage, so don't keep it across a Set.
    /// </summary>
    public ReadOnlySpan<char> this[Range range] => CollectionsMarshal.AsSpan(_Characters)[range];

    public void Set(string text, float width, in TextLook look, ScreenPainter painter)
    {
        if (_Source == (text, width, look.Size, look.Font))
            return;

        _Source = (text, width, look.Size, look.Font);
        ReadMarkup(text);
        Lines.Clear();
        foreach (var paragraph in this[..].Split('\n'))
            Break(paragraph.Start.Value, paragraph.End.Value, look, painter);
    }

    /// <summary>The characters at the start of a range that are of one weight.</summary>
    public ReadOnlySpan<char> RunAt(Range range, out bool isBold)
    {
        var weights = CollectionsMarshal.AsSpan(_IsBold)[range];
        // The range must not be empty, yet Lines holds an empty one for each blank paragraph.
        isBold = weights[0];
        return weights.IndexOf(!isBold) is >= 0 and var length ? this[range][..length] : this[range];
    }

    /// <summary>Joined Persian letters come in visual order, so that their text begins at its right end.</summary>
    private static bool IsShaped(ReadOnlySpan<char> text) =>
        text.ContainsAnyInRange('\uFB50', '\uFDFF') || text.ContainsAnyInRange('\uFE70', '\uFEFC');

    private void ReadMarkup(ReadOnlySpan<char> text)
    {
        _Characters.Clear();
        _IsBold.Clear();
        for (var isBold = false; !text.IsEmpty;)
        {
            // Only the tag that would switch the weight is matched, so a second opening tag inside
            // bold stays as plain text.
            var tag = isBold ? BoldEnd : BoldStart;
            if (text.StartsWith(tag, StringComparison.Ordinal))
            {
                isBold = !isBold;
                text = text[tag.Length..];
                continue;
            }

            _Characters.Add(text[0]);
            _IsBold.Add(isBold);
            text = text[1..];
        }
    }

    private void Break(int start, int end, in TextLook look, ScreenPainter painter)
    {
        var fromRight = IsShaped(this[start..end]);
        // Runs once even for an empty paragraph, which keeps blank lines.
        do
        {
            var (length, gap) = FirstLineOf(this[start..end], fromRight, look, painter);
            // Shaped text is cut from its right end: with 0..10, length 4 and gap 1, the line is
            // 6..10 and 0..5 remains.
            Lines.Add(fromRight ? (end - length)..end : start..(start + length));
            (start, end) = fromRight ? (start, end - length - gap) : (start + length + gap, end);
        }
        while (start < end);
    }

    /// <returns>How many characters fit, and how many the break after them swallows.</returns>
    private (int Length, int Gap) FirstLineOf(ReadOnlySpan<char> text, bool fromRight, in TextLook look, ScreenPainter painter)
    {
        var (width, lastSpace) = (0f, 0);
        for (var count = 0; count < text.Length; count++)
        {
            var character = text.Slice(fromRight ? text.Length - 1 - count : count, 1);
            if (character is " ")
                lastSpace = count;

            width += painter.Measure(character, look).X;
            // The first character is accepted however wide, so Break always advances. In "ab cd",
            // overflow at "d" gives (2, 1): "ab", with the space swallowed.
            if (width > _Source.Width && count > 0)
                return lastSpace > 0 ? (lastSpace, 1) : (count, 0);
        }

        return (text.Length, 0);
    }
}

using System.Globalization;

namespace Tavren.Framework.Text;

/// <summary>Shapes Persian texts and numbers with a shared converter, which also reads Latin keystrokes as Persian.</summary>
public static class Persian
{
    private const int UsualLength = 100;

    private static readonly char[] _Blanks = [' ', '\r', '\n'];
    private static readonly PersianCharacterMap _Map = new(convertEnglishCharacters: true);
    /// <summary>A converter shapes in buffers of its own, so each thread that runs an engine has its own converter.</summary>
    [ThreadStatic]
    private static PersianTextConverter? _Converter;

    public static PersianTextConverter GeConverterInstance() => Converter;

    public static PersianCharacterMap GeCharacterMapInstance() => _Map;

    private static PersianTextConverter Converter => _Converter ??= new(_Map, UsualLength);

    /// <summary>
    /// Shapes a text so that its lines keep their order, and wraps them when <paramref name="maxCharPerLine"/> is above 0.
    /// </summary>
    public static string Convert(string text, int maxCharPerLine = 0)
    {
        if (!text.Contains('\n') && Fits(text, maxCharPerLine))
            return Converter.Convert(text);

        // Shaping reverses the order of the lines, so they are handed over last first.
        var lines = text.Split('\n').Where(line => line != "\r").Select(line => WrapFromStart(line, maxCharPerLine)).Reverse();
        return Converter.Convert(JoinLines(lines).Trim(_Blanks));
    }

    public static string Convert(int number) => Convert((long)number);

    public static string Convert(uint number) => Digits(number);

    public static string Convert(long number) => number < 0 ? $"-{Digits(unchecked(0 - (ulong)number))}" : Digits((ulong)number);

    /// <summary>Wraps a text that will be shaped as a whole afterwards: each line's pieces come out last first.</summary>
    public static string WordWrap(string text, int maxCharPerLine) =>
        Fits(text, maxCharPerLine) ? text
        : text.Contains('\n') ? JoinLines(text.Split('\n').Select(line => WrapFromEnd(line, maxCharPerLine))).Trim(_Blanks)
        : WrapFromEnd(text, maxCharPerLine);

    public static bool IsPersian(char c) => c is (>= '\u0600' and <= '\u06FF') or (>= '\uFE70' and <= '\uFEFF');

    public static bool IsPersian(string? text) => text is not null && text.Any(IsPersian);

    private static string Digits(ulong magnitude) => Converter.Convert(magnitude.ToString(CultureInfo.InvariantCulture));

    private static bool Fits(string text, int limit) => limit <= 0 || limit >= text.Length;

    private static string JoinLines(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + '\n'));

    private static string WrapFromStart(string text, int limit)
    {
        if (Fits(text, limit))
            return text;

        var lines = new Stack<string>();
        var (start, candidate) = (0, 0);
        for (var i = text.IndexOf(' ', 1); i > 0; i = text.IndexOf(' ', i + 1))
        {
            var isTooLong = i - start > limit;
            if (!isTooLong || candidate <= start)
                candidate = i;
            if (!isTooLong)
                continue;

            lines.Push(text[start..candidate]);
            start = candidate + 1;
        }

        lines.Push(text[start..]);
        return JoinLines(lines.Select(line => line.Trim(_Blanks)).Where(line => line.Length > 0));
    }

    private static string WrapFromEnd(string text, int limit)
    {
        if (Fits(text, limit))
            return text;

        var lines = new List<string>();
        var (end, candidate) = (text.Length, text.Length);
        for (var i = text.Length - 1; i >= 0; i--)
        {
            if (text[i] != ' ')
                continue;

            var isTooLong = end - i > limit;
            if (!isTooLong || candidate >= end)
                candidate = i;
            if (!isTooLong)
                continue;

            lines.Add(text[(candidate + 1)..end]);
            end = candidate;
        }

        lines.Add(text[..end]);
        return JoinLines(lines.Where(line => line.Length > 0));
    }
}

/*
 * Splits written music into tokens with a start and a length in steps. ParseBars takes the bars
 * one by one, resolves the "%" and "=" shorthands and hands each to Parse, which matches every
 * word against WordPattern. Names are only split here; whether they are real pitches, numerals or
 * strokes is decided by whoever plays them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavren.Bake.Sound;

/// <summary>Reads the rhythm of a line of music, such as "d1.5 e/ f D+A3~ | %".</summary>
public static partial class Line
{
    private const string Rest = "z";
    private const string SameBarAgain = "%";
    private const string MetersOwnBar = "=";
    private const double Tolerance = 1e-6;

    /// <summary>
    /// Reads bars parted by "|", each of which must be exactly full. A bar written "=" is <paramref name="metersOwnBar"/>, for a
    /// voice that has one.
    /// </summary>
    public static List<Token> ParseBars(string text, int stepsPerBar, string? metersOwnBar = null)
    {
        List<Token> tokens = [];
        var previous = "";
        var bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        for (var index = 0; index < bars.Length; index++)
        {
            // The bar's text is kept, not its tokens, so "%" can follow "%" or "=". As the first
            // bar it repeats nothing and Parse rejects it as empty.
            previous = bars[index] switch
            {
                SameBarAgain => previous,
                MetersOwnBar => metersOwnBar ?? throw new FormatException($"bar {index + 1}: only a drum has the meter's own bar"),
                var written => written,
            };
            // Each bar starts at a multiple of its size, so rounding in the lengths does not build
            // up. With 6 steps, "d1.5 e/ f D+A3 | %" starts tokens at 0, 1.5, 2 and 3, then at 6,
            // 7.5, 8 and 9.
            var bar = Parse(previous, defaultLength: 1, start: index * stepsPerBar);
            var steps = bar.Sum(token => token.Length);
            if (Math.Abs(steps - stepsPerBar) > Tolerance)
                throw new FormatException(FormattableString.Invariant($"bar {index + 1} has {steps} steps, not {stepsPerBar}"));

            tokens.AddRange(bar);
        }

        return tokens.Count > 0 ? tokens : throw new FormatException("the line is empty");
    }

    public static List<Token> Parse(string text, double defaultLength, double start = 0)
    {
        List<Token> tokens = [];
        foreach (var word in Words(text))
        {
            var match = WordPattern().Match(word);
            if (!match.Success)
                throw new FormatException($"'{word}' is not a note");

            var length = match.Groups["length"].Value switch
            {
                "" => defaultLength,
                "/" => 0.5,
                var number => double.Parse(number, CultureInfo.InvariantCulture),
            };
            var names = match.Groups["names"].Value;
            // A rest keeps its length but has no names, so it moves time on without sounding.
            tokens.Add(new Token(start, length, names == Rest ? [] : names.Split('+'), match.Groups["marks"].Value));
            start += length;
        }

        return tokens.Count > 0 ? tokens : throw new FormatException("a line or bar is empty");
    }

    /// <summary>
    /// A null separator splits at any white space; its type picks the overload.
    /// </summary>
    public static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex(@"^(?<names>[A-Za-z][A-Za-z#',+]*)(?<length>/|\d+(\.\d+)?)?(?<marks>[~^!]*)$")]
    private static partial Regex WordPattern();
}

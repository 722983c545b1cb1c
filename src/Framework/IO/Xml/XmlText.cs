/*
 * Converts between plain text and its XML form. For writing, EscapeAttribute serves attribute
 * values and EscapeContent element text, while ToSection wraps text in CDATA, which EscapeContent
 * then leaves alone. For reading, Unescape resolves references one by one through Resolve and
 * Character, and an InvalidDataException reports those that cannot be read.
 */
using System.Globalization;
using System.Text;

namespace Tavren.Framework.IO;

/// <summary>Escapes text for XML and turns references back into characters.</summary>
internal static class XmlText
{
    public const string SectionStart = "<![CDATA[";
    public const string SectionEnd = "]]>";

    // A section cannot hold its own end mark, so the mark is spread over two sections.
    private const string SplitSectionEnd = "]]" + SectionEnd + SectionStart + ">";

    /// <summary>
    /// The text a]]&gt;b becomes &lt;![CDATA[a]]]]&gt;&lt;![CDATA[&gt;b]]&gt;, which XmlParser
    /// reports as a]] and then &gt;b.
    /// </summary>
    public static string ToSection(string content) => SectionStart + content.Replace(SectionEnd, SplitSectionEnd) + SectionEnd;

    /// <summary>
    /// The quote is escaped for values enclosed in double quotes; an apostrophe stays as it is.
    /// </summary>
    public static string EscapeAttribute(string value) => EscapeMarkup(value).Replace("\"", "&quot;");

    public static string EscapeContent(string text) => IsSection(text) ? text : EscapeMarkup(text).Replace(">", "&gt;");

    public static string Unescape(ReadOnlySpan<char> text)
    {
        var plain = new StringBuilder(text.Length);
        for (var start = text.IndexOf('&'); start >= 0; start = text.IndexOf('&'))
        {
            plain.Append(text[..start]);
            text = text[(start + 1)..];
            var end = text.IndexOf(';');
            if (end < 0)
                throw new InvalidDataException("An XML reference has no end.");
            plain.Append(Resolve(text[..end]));
            // The search goes on behind the resolved reference, so its result is not read again:
            // &amp;lt; gives &lt; and not <.
            text = text[(end + 1)..];
        }
        return plain.Append(text).ToString();
    }

    /// <summary>
    /// The ampersand must go first, or the one in a fresh &amp;lt; would be escaped again.
    /// </summary>
    private static string EscapeMarkup(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    // Text that merely starts and ends like a section could smuggle markup in between, and is escaped like any other.
    private static bool IsSection(string text) =>
        text.StartsWith(SectionStart, StringComparison.Ordinal)
        && text.EndsWith(SectionEnd, StringComparison.Ordinal)
        && text == ToSection(text[SectionStart.Length..^SectionEnd.Length].Replace(SplitSectionEnd, SectionEnd));

    private static string Resolve(ReadOnlySpan<char> reference) => reference switch
    {
        "amp" => "&",
        "lt" => "<",
        "gt" => ">",
        "quot" => "\"",
        "apos" => "'",
        ['#', 'x', .. var digits] => Character(digits, NumberStyles.AllowHexSpecifier),
        ['#', .. var digits] => Character(digits, NumberStyles.None),
        _ => throw new InvalidDataException("Unknown XML entity."),
    };

    /// <summary>
    /// Signs and white space are refused, and Rune.IsValid rules out surrogates and codes above
    /// 10FFFF, for which ConvertFromUtf32 would throw a different exception. Both #65 and #x41 give
    /// A.
    /// </summary>
    private static string Character(ReadOnlySpan<char> digits, NumberStyles style) =>
        int.TryParse(digits, style, CultureInfo.InvariantCulture, out var code) && Rune.IsValid(code)
            ? char.ConvertFromUtf32(code)
            : throw new InvalidDataException("Invalid XML character reference.");
}

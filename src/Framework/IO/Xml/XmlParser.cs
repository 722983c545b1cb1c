/*
 * Walks the text once with a cursor, _Position, and passes what it finds to the handler. Parse
 * picks a branch by the next token, and the Read methods consume that piece through helpers that
 * move the cursor. No stack of open elements is kept, so start and end tags are reported without
 * being matched here. Bad syntax ends the parse with an InvalidDataException, when the handler may
 * already have received earlier pieces.
 */
namespace Tavren.Framework.IO;

/// <summary>
/// Reports the tags and texts of an XML text in order. The class library's reader does not serve: it refuses several
/// top-level elements and open ends, and it rewrites line ends, so stored texts would not come back as they were.
/// </summary>
internal sealed class XmlParser(string text, XmlDocument.XmlDocumentContentHandler handler)
{
    private const string WhiteSpace = " \t\r\n";

    private int _Position;

    private ReadOnlySpan<char> Rest => text.AsSpan(_Position);

    public void Parse()
    {
        while (!Rest.IsEmpty)
        {
            // Longer marks must be tested before their own beginnings: if "<" came first, no
            // comment, section or end tag would be recognised.
            if (Skip("<!--"))
                ReadUntil("-->");
            else if (Skip(XmlText.SectionStart))
                handler.Characters(ReadUntil(XmlText.SectionEnd).ToString());
            else if (Skip("<!"))
                throw Malformed("Document type declarations are not allowed");
            else if (Skip("<?"))
                handler.ProcessingInstruction(ReadName(), ReadUntil("?>").TrimStart(WhiteSpace).ToString());
            else if (Skip("</"))
                ReadEndTag();
            else if (Skip("<"))
                ReadStartTag();
            else
                ReadCharacters();
        }
        handler.EndDocument();
    }

    private void ReadStartTag()
    {
        var name = ReadName();
        var attributes = new List<XmlAttribute>();
        // At the end of the text the pattern lets the loop run on, and ReadName then throws, so an
        // unclosed tag cannot loop for ever.
        for (SkipWhiteSpace(); Rest is not ['/' or '>', ..]; SkipWhiteSpace())
            attributes.Add(ReadAttribute());

        // An element closed by "/>" is reported as a start followed at once by an end.
        var isEmpty = Skip("/");
        Expect(">");
        handler.StartElement(name, attributes);
        if (isEmpty)
            handler.EndElement(name);
    }

    private void ReadEndTag()
    {
        var name = ReadName();
        // The stored format has a space before the closing bracket.
        SkipWhiteSpace();
        Expect(">");
        handler.EndElement(name);
    }

    private XmlAttribute ReadAttribute()
    {
        var name = ReadName();
        SkipWhiteSpace();
        Expect("=");
        SkipWhiteSpace();
        var value = Skip("\"") ? ReadUntil("\"") : Skip("'") ? ReadUntil("'") : throw Malformed("Expected a quoted value");
        // The raw value is tested, before references are resolved, so &lt; is still accepted.
        if (value.Contains('<'))
            throw Malformed("Unexpected '<' in an attribute value");
        return new XmlAttribute(name, XmlText.Unescape(value));
    }

    private void ReadCharacters()
    {
        var run = Take(Rest.IndexOf('<') is >= 0 and int length ? length : Rest.Length);
        // Runs of bare white space, such as indentation, are dropped. The test is on the raw text,
        // so a space written as &#32; is reported.
        if (run.ContainsAnyExcept(WhiteSpace))
            handler.Characters(XmlText.Unescape(run));
    }

    private string ReadName()
    {
        var rest = Rest;
        var length = 0;
        while (length < rest.Length && IsNameCharacter(rest[length], isFirst: length == 0))
            length++;
        return length > 0 ? Take(length).ToString() : throw Malformed("Expected a name");
    }

    /// <summary>
    /// Digits, '-' and '.' may not come first: a-1 is a name, 1a is not. Characters outside ASCII
    /// are accepted without a closer test.
    /// </summary>
    private static bool IsNameCharacter(char c, bool isFirst) =>
        char.IsAsciiLetter(c) || !char.IsAscii(c) || c is '_' or ':' || (!isFirst && (char.IsAsciiDigit(c) || c is '-' or '.'));

    private ReadOnlySpan<char> ReadUntil(string end)
    {
        var length = Rest.IndexOf(end, StringComparison.Ordinal);
        if (length < 0)
            throw Malformed($"Expected '{end}'");
        // The end mark is consumed but not returned: for "ab-->c" this takes 5 characters, returns
        // "ab" and leaves "c".
        return Take(length + end.Length)[..length];
    }

    private ReadOnlySpan<char> Take(int length)
    {
        var taken = Rest[..length];
        _Position += length;
        return taken;
    }

    private bool Skip(string token)
    {
        var isNext = Rest.StartsWith(token, StringComparison.Ordinal);
        if (isNext)
            _Position += token.Length;
        return isNext;
    }

    private void Expect(string token)
    {
        if (!Skip(token))
            throw Malformed($"Expected '{token}'");
    }

    private void SkipWhiteSpace() => _Position = text.Length - Rest.TrimStart(WhiteSpace).Length;

    private InvalidDataException Malformed(string reason) => new($"{reason} at character {ValueText.Of(_Position)} of the XML text.");
}

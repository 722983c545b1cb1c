/*
 * Declares the characters that the map can hand out, each with its glyphs and its rule for joining
 * neighbours. The initializers run for each map, so two maps do not share instances. Digits,
 * Letters, Signs and Keyboard refer to these properties to tell which keys belong to which
 * character. CharInfo later reads the joining flags to pick a form and takes the glyph of that
 * form from the character.
 */
namespace Tavren.Framework.Text;

public sealed partial class PersianCharacterMap
{
    /// <summary>
    /// It joins the letter before it but not the one after. In Beh, Alef, Beh the first Beh is
    /// initial (U+FE91), Alef is final (U+FE8E), and the last Beh is isolated (U+FE8F).
    /// </summary>
    public PersianCharacter Alef { get; } = JoinsPrevious('\uFE8E', '\uFE8D');
    /// <summary>
    /// The arguments run initial, medial, final, isolated, while the code points run isolated,
    /// final, initial, medial; hence FE91, FE92, FE90, FE8F. Three of these in a row come out as
    /// U+FE91, U+FE92, U+FE90.
    /// </summary>
    public PersianCharacter Beh { get; } = JoinsBothWays('\uFE91', '\uFE92', '\uFE90', '\uFE8F');
    public PersianCharacter Peh { get; } = JoinsBothWays('\uFB58', '\uFB59', '\uFB57', '\uFB56');
    public PersianCharacter Teh { get; } = JoinsBothWays('\uFE97', '\uFE98', '\uFE96', '\uFE95');
    public PersianCharacter Theh { get; } = JoinsBothWays('\uFE9B', '\uFE9C', '\uFE9A', '\uFE99');
    public PersianCharacter Jeem { get; } = JoinsBothWays('\uFE9F', '\uFEA0', '\uFE9E', '\uFE9D');
    public PersianCharacter Cheh { get; } = JoinsBothWays('\uFB7C', '\uFB7D', '\uFB7B', '\uFB7A');
    public PersianCharacter Hah { get; } = JoinsBothWays('\uFEA3', '\uFEA4', '\uFEA2', '\uFEA1');
    public PersianCharacter Khah { get; } = JoinsBothWays('\uFEA7', '\uFEA8', '\uFEA6', '\uFEA5');
    /// <summary>
    /// Dal and the letters after it up to Jeh end a joined run, so the letter that follows them
    /// takes its initial or isolated form.
    /// </summary>
    public PersianCharacter Dal { get; } = JoinsPrevious('\uFEAA', '\uFEA9');
    public PersianCharacter Thal { get; } = JoinsPrevious('\uFEAC', '\uFEAB');
    public PersianCharacter Reh { get; } = JoinsPrevious('\uFEAE', '\uFEAD');
    public PersianCharacter Zain { get; } = JoinsPrevious('\uFEB0', '\uFEAF');
    public PersianCharacter Jeh { get; } = JoinsPrevious('\uFB8B', '\uFB8A');
    public PersianCharacter Seen { get; } = JoinsBothWays('\uFEB3', '\uFEB4', '\uFEB2', '\uFEB1');
    public PersianCharacter Sheen { get; } = JoinsBothWays('\uFEB7', '\uFEB8', '\uFEB6', '\uFEB5');
    public PersianCharacter Sad { get; } = JoinsBothWays('\uFEBB', '\uFEBC', '\uFEBA', '\uFEB9');
    public PersianCharacter Dad { get; } = JoinsBothWays('\uFEBF', '\uFEC0', '\uFEBE', '\uFEBD');
    public PersianCharacter Tah { get; } = JoinsBothWays('\uFEC3', '\uFEC4', '\uFEC2', '\uFEC1');
    public PersianCharacter Zah { get; } = JoinsBothWays('\uFEC7', '\uFEC8', '\uFEC6', '\uFEC5');
    public PersianCharacter Ain { get; } = JoinsBothWays('\uFECB', '\uFECC', '\uFECA', '\uFEC9');
    public PersianCharacter Ghain { get; } = JoinsBothWays('\uFECF', '\uFED0', '\uFECE', '\uFECD');
    public PersianCharacter Feh { get; } = JoinsBothWays('\uFED3', '\uFED4', '\uFED2', '\uFED1');
    public PersianCharacter Qaf { get; } = JoinsBothWays('\uFED7', '\uFED8', '\uFED6', '\uFED5');
    /// <summary>
    /// Letters lists both U+06A9 and U+0643 for it, so the two are displayed alike.
    /// </summary>
    public PersianCharacter Kaf { get; } = JoinsBothWays('\uFEDB', '\uFEDC', '\uFEDA', '\uFED9');
    public PersianCharacter Gaf { get; } = JoinsBothWays('\uFB94', '\uFB95', '\uFB93', '\uFB92');
    public PersianCharacter Lam { get; } = JoinsBothWays('\uFEDF', '\uFEE0', '\uFEDE', '\uFEDD');
    public PersianCharacter Meem { get; } = JoinsBothWays('\uFEE3', '\uFEE4', '\uFEE2', '\uFEE1');
    public PersianCharacter Noon { get; } = JoinsBothWays('\uFEE7', '\uFEE8', '\uFEE6', '\uFEE5');
    public PersianCharacter Waw { get; } = JoinsPrevious('\uFEEE', '\uFEED');
    public PersianCharacter Heh { get; } = JoinsBothWays('\uFEEB', '\uFEEC', '\uFEEA', '\uFEE9');
    /// <summary>
    /// U+0649, U+064A and U+06CC all belong to it, so a text that mixes them gets one set of
    /// shapes.
    /// </summary>
    public PersianCharacter Yeh { get; } = JoinsBothWays('\uFBFE', '\uFBFF', '\uFBFD', '\uFBFC');

    /// <summary>
    /// The digits have LeftToRight set, which makes CharInfo.IsWeak true, so a number keeps its
    /// digit order when the text around it is reversed.
    /// </summary>
    public PersianCharacter Zero { get; } = Digit(0);
    public PersianCharacter One { get; } = Digit(1);
    public PersianCharacter Two { get; } = Digit(2);
    public PersianCharacter Three { get; } = Digit(3);
    public PersianCharacter Four { get; } = Digit(4);
    public PersianCharacter Five { get; } = Digit(5);
    public PersianCharacter Six { get; } = Digit(6);
    public PersianCharacter Seven { get; } = Digit(7);
    public PersianCharacter Eight { get; } = Digit(8);
    public PersianCharacter Nine { get; } = Digit(9);

    /// <summary>
    /// From here to Semicolon one glyph serves all four forms, and neither joining flag is set.
    /// </summary>
    public PersianCharacter Fathatan { get; } = new('\u064B');
    public PersianCharacter Dammatan { get; } = new('\u064C');
    public PersianCharacter Kasratan { get; } = new('\u064D');
    public PersianCharacter Fatha { get; } = new('\u064E');
    public PersianCharacter Damma { get; } = new('\u064F');
    public PersianCharacter Kasra { get; } = new('\u0650');
    public PersianCharacter Shadda { get; } = new('\u0651');
    public PersianCharacter RialSign { get; } = new('\uFDFC');
    public PersianCharacter Comma { get; } = new('\u060C');
    public PersianCharacter Semicolon { get; } = new('\u061B');

    /// <summary>
    /// The letter and its mark are one character here, so they take a single record and join as
    /// plain Alef does.
    /// </summary>
    public PersianCharacter AlefMadda { get; } = JoinsPrevious('\uFE82', '\uFE81');
    public PersianCharacter WawWithHamzaAbove { get; } = JoinsPrevious('\uFE86', '\uFE85');
    public PersianCharacter AlefWithHamzaAbove { get; } = JoinsPrevious('\uFE84', '\uFE83');
    public PersianCharacter AlefWithHamzaBelow { get; } = JoinsPrevious('\uFE88', '\uFE87');
    public PersianCharacter Hamza { get; } = new('\uFE80');
    /// <summary>
    /// Letters also lists the Latin question mark for it, so that one is displayed as U+061F.
    /// </summary>
    public PersianCharacter QuestionMark { get; } = new('\u061F');
    /// <summary>
    /// It sticks on both sides while its glyph stays the same, so it lengthens a join: between two
    /// Behs the result is U+FE91, U+0640, U+FE90.
    /// </summary>
    public PersianCharacter Tatweel { get; } = new('\u0640', '\u0640', canStickToPrevious: true, canStickToNext: true);
    /// <summary>
    /// A source ")" takes this glyph and "(" takes RightParenthesis, so "(x)" reversed reads
    /// U+FD3E, x, U+FD3F from left to right.
    /// </summary>
    public PersianCharacter LeftParenthesis { get; } = new('\uFD3E');
    public PersianCharacter RightParenthesis { get; } = new('\uFD3F');
    public PersianCharacter YehWithHamzaAbove { get; } = JoinsBothWays('\uFE8B', '\uFE8C', '\uFE8A', '\uFE89');
    /// <summary>
    /// One glyph stands for Lam and Alef together, so it joins as Alef does: with the letter before
    /// it, not with the one after.
    /// </summary>
    public PersianCharacter LigatureLam { get; } = JoinsPrevious('\uFEFC', '\uFEFB');
    public PersianCharacter LigatureAllah { get; } = new('\uFDF2');

    /// <summary>
    /// From here to Tab, except for Dot, the glyph is the ASCII character itself, so shaping leaves
    /// it unchanged. Having an entry still matters: without LeftToRight these are not weak, whereas
    /// a character unknown to the map is.
    /// </summary>
    public PersianCharacter ExclamationMark { get; } = new('!');
    public PersianCharacter Dot { get; } = new('\u00B7');
    public PersianCharacter DollarSign { get; } = new('$');
    public PersianCharacter PercentSign { get; } = new('%');
    public PersianCharacter Ampersand { get; } = new('&');
    public PersianCharacter Asterisk { get; } = new('*');
    public PersianCharacter PlusSign { get; } = new('+');
    public PersianCharacter HyphenMinus { get; } = new('-');
    public PersianCharacter FullStop { get; } = new('.');
    public PersianCharacter EqualSign { get; } = new('=');
    public PersianCharacter LessThanSign { get; } = new('<');
    public PersianCharacter GreaterThanSign { get; } = new('>');
    public PersianCharacter CommercialAt { get; } = new('@');
    public PersianCharacter CircumflexAccent { get; } = new('^');
    public PersianCharacter LowLine { get; } = new('_');
    /// <summary>
    /// A known character that is not weak, so a line break takes part in the reversal, which
    /// Persian.Convert allows for by handing over the lines last first.
    /// </summary>
    public PersianCharacter NewLine { get; } = new('\n');
    public PersianCharacter Tab { get; } = new('\t');

    /// <summary>
    /// All four parameters are of type char, so a swapped pair compiles and shows only as a wrong
    /// shape on screen.
    /// </summary>
    private static PersianCharacter JoinsBothWays(char initial, char medial, char final, char isolated) =>
        new(initial, medial, final, isolated, canStickToPrevious: true, canStickToNext: true);

    private static PersianCharacter JoinsPrevious(char final, char isolated) =>
        new(final, isolated, canStickToPrevious: true, canStickToNext: false);

    /// <summary>
    /// Counts up from the code point of zero, so the value must be 0 to 9, and the ten digits must
    /// have consecutive code points.
    /// </summary>
    private static PersianCharacter Digit(int value) => new((char)(ArabicIndicZero + value)) { LeftToRight = true };
}

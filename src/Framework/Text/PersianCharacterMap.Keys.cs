/*
 * Lists the keys under which the map's characters are found, in groups: digits, letters with code
 * points of their own, signs known by their glyphs alone, and Latin keystrokes. Each char of a
 * Keys string is a key by itself, so "U," gives Waw two keys rather than one sequence. A lookup
 * takes one char and returns one character, so a key should belong to a single entry. Keyboard
 * stands apart because its keys are ordinary Latin text, where "h" would turn into Alef.
 */
namespace Tavren.Framework.Text;

public sealed partial class PersianCharacterMap
{
    /// <summary>
    /// The position of each character is its value, so Digits[3] is Three, and the order must stay.
    /// Like the lists below, it builds a new array at each read, though the characters in it are
    /// the same instances every time.
    /// </summary>
    private PersianCharacter[] Digits => [Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine];

    /// <summary>
    /// The characters that are found under other code points besides their glyphs.
    /// The parentheses are crossed, so that they face the right way once the text is reversed.
    /// </summary>
    private (PersianCharacter Character, string Keys)[] Letters =>
    [
        (Alef, "\u0627"), (Beh, "\u0628"), (Peh, "\u067E"), (Teh, "\u062A"), (Theh, "\u062B"), (Jeem, "\u062C"), (Cheh, "\u0686"),
        (Hah, "\u062D"), (Khah, "\u062E"), (Dal, "\u062F"), (Thal, "\u0630"), (Reh, "\u0631"), (Zain, "\u0632"), (Jeh, "\u0698"),
        (Seen, "\u0633"), (Sheen, "\u0634"), (Sad, "\u0635"), (Dad, "\u0636"), (Tah, "\u0637"), (Zah, "\u0638"), (Ain, "\u0639"),
        (Ghain, "\u063A"), (Feh, "\u0641"), (Qaf, "\u0642"), (Kaf, "\u06A9\u0643"), (Gaf, "\u06AF"), (Lam, "\u0644"), (Meem, "\u0645"),
        (Noon, "\u0646"), (Waw, "\u0648"), (Heh, "\u0647"), (Yeh, "\u0649\u064A\u06CC"), (AlefMadda, "\u0622"),
        (WawWithHamzaAbove, "\u0624"), (AlefWithHamzaAbove, "\u0623"), (AlefWithHamzaBelow, "\u0625"), (QuestionMark, "?"),
        (LeftParenthesis, ")"), (RightParenthesis, "("), (YehWithHamzaAbove, "\u0626"),
    ];

    /// <summary>The characters that are found under their glyphs alone.</summary>
    private PersianCharacter[] Signs =>
    [
        Fathatan, Dammatan, Kasratan, Fatha, Damma, Kasra, Shadda, RialSign, Comma, Semicolon, Hamza, Tatweel, LigatureLam,
        LigatureAllah, ExclamationMark, Dot, DollarSign, PercentSign, Ampersand, Asterisk, PlusSign, HyphenMinus, FullStop, EqualSign,
        LessThanSign, GreaterThanSign, CommercialAt, CircumflexAccent, LowLine, NewLine, Tab,
    ];

    /// <summary>Where the characters sit on a Persian keyboard.</summary>
    private (PersianCharacter Character, string Keys)[] Keyboard =>
    [
        (Alef, "h"), (Beh, "f"), (Peh, "\\"), (Teh, "j"), (Theh, "e"), (Jeem, "["), (Cheh, "]"), (Hah, "p"), (Khah, "o"), (Dal, "n"),
        (Thal, "b"), (Reh, "v"), (Zain, "c"), (Jeh, "C"), (Seen, "s"), (Sheen, "a"), (Sad, "w"), (Dad, "q"), (Tah, "x"), (Zah, "z"),
        (Ain, "u"), (Ghain, "y"), (Feh, "t"), (Qaf, "r"), (Kaf, ";"), (Gaf, "'"), (Lam, "g"), (Meem, "l"), (Noon, "k"), (Waw, "U,"),
        (Heh, "i"), (Yeh, "d"), (Fathatan, "Q"), (Dammatan, "W"), (Kasratan, "E"), (Fatha, "A"), (Damma, "S"), (Kasra, "D"),
        (Shadda, "F"), (RialSign, "R"), (Comma, "T"), (Semicolon, "Y"), (AlefMadda, "H"), (WawWithHamzaAbove, "V"),
        (AlefWithHamzaAbove, "N"), (AlefWithHamzaBelow, "B"), (Hamza, "M"), (YehWithHamzaAbove, "m"),
    ];
}

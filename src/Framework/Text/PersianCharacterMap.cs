/*
 * Builds a lookup in which every glyph form and extra key of a letter leads to the same character
 * object. The constructor fills it once, through CreateMaps, from the letter, digit, sign and
 * optional keyboard tables. Switching the numerals later rewrites the digit objects and leaves the
 * keys as they are.
 */
namespace Tavren.Framework.Text;

/// <summary>The shaping table of the Persian script.</summary>
public sealed partial class PersianCharacterMap : IPersianCharacterMap
{
    private const char ArabicIndicZero = '\u0660';
    private const char PersianZero = '\u06F0';

    private readonly Dictionary<char, PersianCharacter> _Map = [];

    public PersianCharacterMap(bool convertEnglishCharacters)
    {
        // Set before CreateMaps runs, which reads it to decide whether the keyboard table is
        // added.
        ConvertEnglishCharacters = convertEnglishCharacters;
        CreateMaps();
    }

    /// <summary>Latin keystrokes are read as the letters that they type on a Persian keyboard.</summary>
    public bool ConvertEnglishCharacters { get; }

    public PersianCharacter? GetMappedCharacter(char c) => _Map.GetValueOrDefault(c);

    /// <summary>Shows numbers in Arabic-Indic digits, as a new map does.</summary>
    public void UseFirstNumerics() => UseDigits(ArabicIndicZero);

    /// <summary>Shows numbers in Persian digits.</summary>
    public void UseSecondNumerics() => UseDigits(PersianZero);

    /// <summary>
    /// Forms may share a glyph, and CreateMap throws on a key that is added twice, so repeats are
    /// dropped here.
    /// </summary>
    private static IEnumerable<char> GlyphsOf(PersianCharacter character) =>
        Enum.GetValues<PersianCharacterForm>().Select(form => character[form]).Distinct();

    private void UseDigits(char zero)
    {
        // A digit's index is its value: index 4 becomes U+0664 or U+06F4, depending on the zero
        // passed in.
        foreach (var (value, digit) in Digits.Index())
            digit.SetData((char)(zero + value));
    }

    private void CreateMaps()
    {
        foreach (var (letter, keys) in Letters)
            CreateMap(letter, [.. GlyphsOf(letter), .. keys]);
        foreach (var (value, digit) in Digits.Index())
            CreateMap(digit, [(char)('0' + value), (char)(ArabicIndicZero + value), (char)(PersianZero + value)]);
        foreach (var sign in Signs)
            CreateMap(sign, [.. GlyphsOf(sign)]);
        foreach (var (character, keys) in ConvertEnglishCharacters ? Keyboard : [])
            CreateMap(character, keys);
    }

    private void CreateMap(PersianCharacter character, ReadOnlySpan<char> keys)
    {
        foreach (var key in keys)
        {
            try
            {
                _Map.Add(key, character);
            }
            catch (ArgumentException exception)
            {
                throw new ArgumentException($"Key exist {key}", nameof(keys), exception);
            }
        }
    }
}

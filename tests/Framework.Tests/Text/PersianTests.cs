/*
 * Checks the conversion of Persian text, typed in its own letters or on Latin keys, into glyphs
 * ready to be drawn from left to right. Letters get the form that fits their neighbours and are
 * put in reverse order, while digits keep theirs. Further tests cover wrapping, numbers, text
 * fields that convert again at each key, and whether the font has the glyphs that the character
 * map can give.
 */
using Tavren.Framework.Text;

namespace Tavren.Framework.Tests;

public class PersianTests : EngineTest
{
    /// <summary>
    /// Three f become final, middle and initial form, as the last letter is shown first. In "fhff"
    /// the h joins to the letter before it but not to the next, so the following f begins a new
    /// group. "12-3.4" swaps its parts but keeps the 12 readable.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("f", "\uFE8F")]
    [InlineData("fff", "\uFE90\uFE92\uFE91")]
    [InlineData("fhff", "\uFE90\uFE91\uFE8E\uFE91")]
    [InlineData("\u0628\u0627\u0628", "\uFE8F\uFE8E\uFE91")]
    [InlineData("f\u200Cf", "\uFE8F\u200C\uFE8F")]
    [InlineData("gh fgh hggi", "\uFDF2 \uFEFC\uFE91 \uFEFB")]
    [InlineData("f 12 3 n", "\uFEA9 \u0661\u0662 \u0663 \uFE8F")]
    [InlineData("12 f", "\uFE8F \u0661\u0662")]
    [InlineData("12-3.4", "\u0664.\u0663-\u0661\u0662")]
    [InlineData("(f)", "\uFD3E\uFE8F\uFD3F")]
    [InlineData("f\nn", "\uFEA9\n\uFE8F")]
    [InlineData(" X 07", " X \u0660\u0667")]
    public void Letters_are_joined_and_reversed_while_numbers_stay_readable(string? text, string shown) =>
        Assert.Equal(shown, Persian.GeConverterInstance().Convert(text));

    /// <summary>
    /// A limit of 0 leaves the lines as they are, and a word longer than the limit stays whole,
    /// such as the seven letters at a limit of 3.
    /// </summary>
    [Theory]
    [InlineData("f\nn", 0, "f|n")]
    [InlineData("f\n\r\nn", 0, "f|n")]
    [InlineData("ff nn vv cc ss", 5, "ff nn|vv cc ss")]
    [InlineData("fffffff n v", 3, "fffffff|n v")]
    [InlineData("c\nff nn vv", 3, "c||ff|nn vv")]
    public void Wrapped_lines_read_from_top_to_bottom(string text, int limit, string lines) =>
        Assert.Equal(lines.Split('|').Select(line => Persian.Convert(line)), Persian.Convert(text, limit).Split('\n'));

    [Fact]
    public void Wrapping_for_later_conversion_starts_from_the_end() =>
        Assert.Equal("dd ee\naa bb cc\n", Persian.WordWrap("aa bb cc dd ee", 6));

    /// <summary>
    /// long.MinValue has no positive counterpart in long, so its digits cannot come from simply
    /// changing the sign.
    /// </summary>
    [Theory]
    [InlineData(120, "١٢٠")]
    [InlineData(int.MinValue, "-٢١٤٧٤٨٣٦٤٨")]
    [InlineData(long.MinValue, "-٩٢٢٣٣٧٢٠٣٦٨٥٤٧٧٥٨٠٨")]
    public void Numbers_have_their_sign_at_the_left(long number, string shown) => Assert.Equal(shown, Persian.Convert(number));

    [Theory]
    [InlineData("sghl", "sghl")]
    [InlineData("fff<", "ff")]
    [InlineData("f123", "f123")]
    [InlineData("123<", "12")]
    public void A_field_shows_what_was_typed_into_it(string keys, string typed)
    {
        var map = new PersianCharacterMap(convertEnglishCharacters: true);
        var field = new PersianTextFieldConverter(map, 0);

        // Each key is added to the text already shown, not to what was typed, so the converter has
        // to cope with its own output. A "<" removes the last shown character, as a backspace
        // does: "123<" must look like "12".
        var shown = keys.Aggregate("", (text, key) => field.Convert(key == '<' ? text[..^1] : text + key));

        Assert.Equal(new PersianTextConverter(map, 0) { ConvertLigature = false }.Convert(typed), shown);
    }

    [Theory]
    [InlineData(false, 234)]
    [InlineData(true, 283)]
    public void The_font_has_every_glyph_that_the_map_can_give(bool keystrokes, int keys)
    {
        var map = new PersianCharacterMap(keystrokes);
        // The map is asked about each character code, and OfType drops the codes it has no entry
        // for.
        var characters =
            Enumerable.Range(0, char.MaxValue).Select(code => map.GetMappedCharacter((char)code)).OfType<PersianCharacter>().ToList();
        var glyphs = characters.SelectMany(character => Enum.GetValues<PersianCharacterForm>().Select(form => character[form]));
        // Accepting keystrokes adds 49 codes, but they lead to the same number of distinct
        // characters.
        Assert.Equal((keys, 81), (characters.Count, characters.Distinct().Count()));

        Assert.All(glyphs.Where(glyph => !char.IsControl(glyph)), glyph => Assert.True(Gui.HasGlyph(glyph), $"U+{(int)glyph:X4}"));
        // The glyphs are a lazy query, so the last check reads the forms anew and sees the digits
        // chosen here.
        map.UseSecondNumerics();
        Assert.Equal('\u06F7', map.Seven.FinalForm);
        Assert.All(glyphs.Where(char.IsDigit), glyph => Assert.True(Gui.HasGlyph(glyph)));
    }
}

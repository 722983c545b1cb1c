using Tavren.Framework.Text;

/// <summary>
/// Shapes the game's texts, which are stored as the keystrokes that type them on a Persian keyboard.
/// The lines of a text come out in reverse order.
/// </summary>
public static class PersianText
{
    private const int UsualLength = 100;

    private static readonly PersianTextConverter _Converter = new(new PersianCharacterMap(convertEnglishCharacters: true), UsualLength);

    public static string Convert(string? text) => _Converter.Convert(text);
}

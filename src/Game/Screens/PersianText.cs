using Tavren.Framework.Text;

/// <summary>
/// Shapes the game's texts, which are stored as the keystrokes that type them on a Persian keyboard.
/// The lines of a text come out in reverse order.
/// </summary>
public static class PersianText
{
    private const int UsualLength = 100;

    /// <summary>A converter shapes in buffers of its own, so each thread that runs an engine has its own converter.</summary>
    [ThreadStatic]
    private static PersianTextConverter? _Converter;

    public static string Convert(string? text) =>
        (_Converter ??= new(new PersianCharacterMap(convertEnglishCharacters: true), UsualLength)).Convert(text);
}

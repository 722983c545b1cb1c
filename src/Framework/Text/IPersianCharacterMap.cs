namespace Tavren.Framework.Text;

/// <summary>Tells the converters how each character is shaped.</summary>
public interface IPersianCharacterMap
{
    /// <summary>Null for a character that the map does not know.</summary>
    PersianCharacter? GetMappedCharacter(char c);
}

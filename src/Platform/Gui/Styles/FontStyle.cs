namespace Tavren.Platform;

/// <summary>The weight and slant that a text asks for.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}

namespace Tavren.Framework.UI;

/// <summary>A control that shows a tinted picture.</summary>
public interface IImage
{
    Texture? Texture { get; set; }
    bool AlphaBlend { get; set; }
    Color TintColor { get; set; }
}

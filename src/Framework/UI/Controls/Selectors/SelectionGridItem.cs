namespace Tavren.Framework.UI;

/// <summary>A button of a <see cref="SelectionGrid"/>.</summary>
public class SelectionGridItem(string text) : SelectorItem(text)
{
    public string? Name { get; set; }
}

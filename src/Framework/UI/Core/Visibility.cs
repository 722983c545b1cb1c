namespace Tavren.Framework.UI;

/// <summary>A hidden control keeps its room; a collapsed one takes none.</summary>
public enum Visibility
{
    Visible,
    Hidden,
    Collapsed,
}

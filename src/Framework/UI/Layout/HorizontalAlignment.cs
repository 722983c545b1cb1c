namespace Tavren.Framework.UI;

/// <summary>Where a control sits across its cell.</summary>
public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
    Stretch,
}

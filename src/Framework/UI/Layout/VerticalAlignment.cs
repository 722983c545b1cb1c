namespace Tavren.Framework.UI;

/// <summary>Where a control sits down its cell.</summary>
public enum VerticalAlignment
{
    Top,
    Center,
    Bottom,
    Stretch,
}

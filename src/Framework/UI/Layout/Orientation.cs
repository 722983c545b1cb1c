namespace Tavren.Framework.UI;

/// <summary>The direction in which a panel or control runs.</summary>
public enum Orientation
{
    Horizontal,
    Vertical,
}

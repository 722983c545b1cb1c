namespace Tavren.Framework.UI;

/// <summary>A track is as large as its content, a number of pixels, or a weighted share of what is left.</summary>
public enum GridUnitType
{
    Auto,
    Pixel,
    Star,
}

namespace Tavren.Framework.UI;

/// <summary>The side of a dock panel that a control takes.</summary>
public enum Dock
{
    Left,
    Top,
    Right,
    Bottom,
}

namespace Tavren.Framework.UI;

/// <summary>A mouse button has gone down or up.</summary>
public class MouseClickEventArgs(Vector2 mousePosition, Modifiers modifiers, MouseButton button, int clickCount)
    : MouseEventArgs(mousePosition, modifiers)
{
    public MouseButton Button { get; set; } = button;
    public int ClickCount { get; set; } = clickCount;
}

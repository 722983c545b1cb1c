namespace Tavren.Framework.UI;

/// <summary>The mouse or its wheel has moved.</summary>
public class MouseMoveEventArgs(Vector2 mousePosition, Modifiers modifiers, MouseButton button, Vector2 delta)
    : MouseEventArgs(mousePosition, modifiers)
{
    public MouseButton Button { get; set; } = button;
    public Vector2 Delta { get; set; } = delta;
}

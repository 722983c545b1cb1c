namespace Tavren.Framework.UI;

/// <summary>Where the pointer is, and which modifier keys are held.</summary>
public class MouseEventArgs(Vector2 mousePosition, Modifiers modifiers) : UIEventArgs
{
    public Vector2 MousePosition { get; set; } = mousePosition;
    public Modifiers Modifiers { get; set; } = modifiers;

    public bool Shift => Modifiers.HasFlag(Modifiers.Shift);
    public bool Ctrl => Modifiers.HasFlag(Modifiers.Control);
    public bool Alt => Modifiers.HasFlag(Modifiers.Alt);
}

namespace Tavren.Platform;

/// <summary>The event of a GUI pass, in GUI pixels with y down.</summary>
public sealed record GuiEvent
{
    public GuiEvent(GuiEventType type) => Type = RawType = type;

    public GuiEventType Type { get; private set; }

    /// <summary>The type as it was before the event was used.</summary>
    public GuiEventType RawType { get; }

    /// <summary>In the coordinates of the scroll view or window that is being drawn.</summary>
    public Vector2 MousePosition { get; internal set; }

    /// <summary>The pointer's movement, or the wheel's notches.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>0 left, 1 right, 2 middle.</summary>
    public int Button { get; init; }

    public int ClickCount { get; init; }

    public Modifiers Modifiers { get; init; }

    public Key Key { get; init; }

    /// <summary>Typed text arrives as key presses with a character and no key.</summary>
    public char Character { get; init; }

    public bool IsKey => Type is GuiEventType.KeyDown or GuiEventType.KeyUp;

    public bool IsMouse => Type is >= GuiEventType.MouseDown and <= GuiEventType.MouseDrag;

    /// <summary>Keeps the event from later controls, though not from <see cref="Input"/>. A repaint cannot be used.</summary>
    public void Use()
    {
        if (Type != GuiEventType.Repaint)
            Type = GuiEventType.Used;
    }
}

namespace Tavren.Platform;

/// <summary>What a GUI pass is about.</summary>
public enum GuiEventType
{
    Repaint,
    MouseDown,
    MouseUp,
    MouseMove,
    MouseDrag,
    ScrollWheel,
    KeyDown,
    KeyUp,

    /// <summary>A control has taken the event.</summary>
    Used,
}

namespace Tavren.Framework.UI;

/// <summary>A control that can have its frame's keyboard focus.</summary>
public interface IFocusable
{
    event EventHandler? GotFocus;
    event EventHandler? LostFocus;

    bool IsEnabled { get; set; }
    bool IsFocusable { get; }
    int TabIndex { get; set; }

    /// <summary>Only the frame sets it; others call <see cref="Focus"/>.</summary>
    bool IsFocused { get; set; }

    /// <summary>
    /// It is a container with no control of its own in the engine's GUI, so its focus takes the keyboard from all of those.
    /// </summary>
    bool IsExtendedFocusable { get; }

    string? Name { get; set; }

    bool HandleCommand(UICommand command);

    void Focus();

    void DisableFocusable();

    void EnableFocusable();

    void HandleEvent(GuiEvent? e);
}

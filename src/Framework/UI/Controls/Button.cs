/*
 * Raises Click from two paths that meet in OnClick: the GUI button drawn in Render, and the Enter
 * command in HandleCommand.
 */
namespace Tavren.Framework.UI;

/// <summary>A button that fires when it is released.</summary>
public class Button : FocusableControl
{
    public event EventHandler? Click;

    public GuiContent Content { get; } = new();

    public override bool HandleCommand(UICommand command)
    {
        if (command.Key != KeyCommand.Enter)
            return false;

        OnClick();
        return true;
    }

    protected override Rect FocusArea => Gui.Face(RenderArea, Content, Style ?? Gui.Skin.Button);

    protected virtual void OnClick() => Click?.Invoke(this, EventArgs.Empty);

    protected override void Render()
    {
        // Has to come before the button is drawn, as the name goes to the next control.
        NameNextControl();
        if (Gui.Button(RenderArea, Content, Style))
            OnClick();
    }
}

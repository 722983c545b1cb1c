/*
 * Keeps an on/off state that a click in Render and the Enter key in HandleCommand both change
 * through the IsChecked setter, which raises Checked or Unchecked and then Changed; a group steers
 * the button by listening to the first two.
 */
namespace Tavren.Framework.UI;

/// <summary>A button that each click checks or unchecks.</summary>
public class ToggleButton : FocusableControl, IToggleButton
{
    public event EventHandler? Checked;
    public event EventHandler? Unchecked;

    /// <summary>Follows each <see cref="Checked"/> and <see cref="Unchecked"/>.</summary>
    public event EventHandler? Changed;

    public GuiContent Content { get; } = new();

    public bool IsChecked
    {
        get;
        set
        {
            if (!Stored.Replace(ref field, value))
                return;

            if (value)
                OnChecked();
            else
                OnUnchecked();
            // When a click unchecks a grouped button, the group's Unchecked handler sets it back
            // before this line, so Changed comes twice, both times with IsChecked true.
            OnChanged();
        }
    }

    public ToggleButtonGroup? Group
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            value?.Add(this);
        }
    }

    public override bool HandleCommand(UICommand command)
    {
        // Enter flips the state (true ^ true is false); another key XORs with false and leaves it.
        IsChecked ^= command.Key == KeyCommand.Enter;
        return command.Key == KeyCommand.Enter;
    }

    protected override Rect FocusArea => Gui.Face(RenderArea, Content, Style ?? Gui.Skin.Toggle);

    protected virtual void OnChecked() => Checked?.Invoke(this, EventArgs.Empty);

    protected virtual void OnUnchecked() => Unchecked?.Invoke(this, EventArgs.Empty);

    protected virtual void OnChanged() => Changed?.Invoke(this, EventArgs.Empty);

    protected override void Render()
    {
        NameNextControl();
        IsChecked = Gui.Toggle(RenderArea, IsChecked, Content, Style);
    }
}

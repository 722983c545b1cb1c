namespace Tavren.Framework.UI;

/// <summary>A button that fires in every GUI pass while it is held.</summary>
public class RepeatButton : FocusableControl
{
    private bool _IsDown;

    public event EventHandler? Down;
    public event EventHandler? Up;
    public event EventHandler? Repeat;

    public GuiContent Content { get; } = new();

    /// <summary>Enter holds it, and any other command lets it go.</summary>
    public override bool HandleCommand(UICommand command)
    {
        var wasDown = _IsDown;
        SetHeld(command.Key == KeyCommand.Enter);
        return wasDown || _IsDown;
    }

    protected virtual void OnDown() => Down?.Invoke(this, EventArgs.Empty);

    protected virtual void OnUp() => Up?.Invoke(this, EventArgs.Empty);

    protected virtual void OnRepeat() => Repeat?.Invoke(this, EventArgs.Empty);

    protected override void Render()
    {
        NameNextControl();
        SetHeld(Gui.RepeatButton(RenderArea, Content, Style));
    }

    private void SetHeld(bool isHeld)
    {
        if (isHeld && !_IsDown)
            OnDown();
        else if (!isHeld && _IsDown)
            OnUp();

        _IsDown = isHeld;
        if (isHeld)
            OnRepeat();
    }
}

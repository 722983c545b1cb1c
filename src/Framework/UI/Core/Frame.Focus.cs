namespace Tavren.Framework.UI;

public partial class Frame
{
    private bool _IsUnfocusRequested;
    private bool _IsExtendedFocusRequested;
    private bool _HasUnfocused;
    private string _FocusedControlName = "";

    public IFocusable? FocusedControl
    {
        get;
        private set
        {
            if (field == value)
                return;

            field?.IsFocused = false;
            field = value;
            value?.IsFocused = true;
            if (value is { IsExtendedFocusable: true })
                (_IsExtendedFocusRequested, _HasUnfocused) = (true, false);
        }
    }

    /// <summary>After a pass has taken the keyboard away, follows the engine's focus if a control has got it since.</summary>
    public virtual void Update()
    {
        if (!_HasUnfocused)
            return;

        _HasUnfocused = _IsUnfocusRequested = _IsExtendedFocusRequested = false;
        if (_FocusedControlName.Length > 0 && _FocusedControlName != FocusedControl?.Name)
            FocusedControl = Grid.FindControlByName(_FocusedControlName) as IFocusable;
    }

    /// <summary>Nothing changes when there is no control, or it is not focusable.</summary>
    public void FocusControl(IFocusable? control)
    {
        if (control is { IsFocusable: true })
            FocusedControl = control;
    }

    /// <summary>Clears the focus when no focusable leaf has that name.</summary>
    public void FocusControl(string name) =>
        FocusedControl = Grid.FindControlByName(name) is IFocusable { IsFocusable: true } found ? found : null;

    public void UnFocusControls()
    {
        FocusedControl = null;
        _IsUnfocusRequested = true;
    }

    public void NextTab() =>
        FocusControl(Grid.FindControlByMinTabIndexAfter(FocusedControl?.TabIndex ?? int.MinValue) ?? Grid.FindControlByMinTabIndex());

    public void PreviousTab() =>
        FocusControl(Grid.FindControlByMaxTabIndexBefore(FocusedControl?.TabIndex ?? int.MaxValue) ?? Grid.FindControlByMaxTabIndex());

    /// <summary>Offers a command to the focused control, then to those under its pointer, and last uses it to move the focus.</summary>
    public virtual bool HandleCommand(UICommand command, bool handleTabIndex)
    {
        if (FocusedControl?.HandleCommand(command) == true || Grid.HandleCommand(command))
            return true;

        if (handleTabIndex && command.Key is KeyCommand.Right or KeyCommand.Down or KeyCommand.Tab)
            NextTab();
        else if (handleTabIndex && command.Key is KeyCommand.Left or KeyCommand.Up)
            PreviousTab();
        else
            return false;
        return true;
    }

    private void SettleGuiFocus()
    {
        if (_IsUnfocusRequested || _IsExtendedFocusRequested)
        {
            Gui.FocusControl("");
            if (_IsUnfocusRequested)
                FocusedControl = null;
            _HasUnfocused = true;
        }

        _FocusedControlName = Gui.FocusedControlName;
    }
}

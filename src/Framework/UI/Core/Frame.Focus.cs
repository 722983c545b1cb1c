namespace Tavren.Framework.UI;

public partial class Frame
{
    private bool _IsUnfocusRequested;
    private bool _IsExtendedFocusRequested;
    private bool _HasUnfocused;
    private string _FocusedControlName = "";

    /// <summary>The focus that a frame had when another covered it, which it takes again when it is uncovered.</summary>
    private IFocusable? _CoveredFocus;
    private bool _IsFocusResumed;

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

    /// <summary>
    /// While set, a frame whose focus is none, or a control that can no longer take it, gives the focus to its first tab stop,
    /// so that the keys and the controller always have a control to work.
    /// </summary>
    public bool AutoFocus { get; set; }

    /// <summary>
    /// After a pass has taken the keyboard away, follows the engine's focus if a control has got it since. Then, with
    /// <see cref="AutoFocus"/>, makes sure of a focus.
    /// </summary>
    public virtual void Update()
    {
        if (_HasUnfocused)
        {
            _HasUnfocused = _IsUnfocusRequested = _IsExtendedFocusRequested = false;
            if (_FocusedControlName.Length > 0 && _FocusedControlName != FocusedControl?.Name)
                FocusedControl = Grid.FindControlByName(_FocusedControlName) as IFocusable;
        }

        KeepFocus();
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
        KeepFocus();
        if (FocusedControl is { IsEnabled: true } focused && focused.HandleCommand(command))
            return true;
        if (Grid.HandleCommand(command))
            return true;

        if (handleTabIndex && command.Key is KeyCommand.Right or KeyCommand.Down or KeyCommand.Tab)
            NextTab();
        else if (handleTabIndex && command.Key is KeyCommand.Left or KeyCommand.Up)
            PreviousTab();
        else
            return false;
        return true;
    }

    private void KeepFocus()
    {
        if (!AutoFocus || FocusedControl is { IsEnabled: true, IsFocusable: true })
            return;

        var resumed = _IsFocusResumed && _CoveredFocus is { IsEnabled: true, IsFocusable: true } ? _CoveredFocus : null;
        FocusControl(resumed ?? Grid.FindControlByMinTabIndex());
        (_IsFocusResumed, _CoveredFocus) = (false, null);

        // The new focus takes the engine's keyboard when it is drawn, in place of the pending unfocus.
        _IsUnfocusRequested &= FocusedControl is null;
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

namespace Tavren.Framework.UI;

// What a menu asks of its frames. A transition that answers false is tried again in the next frame.
public partial class Frame
{
    /// <summary>A dialog that was opened over this frame has closed.</summary>
    public event DialogHandler? Dialog;

    public Menu? Menu { get; internal set; }

    /// <summary>A dialog closes itself by setting this.</summary>
    public DialogResult DialogResult { get; set; }

    public bool EnterFrame()
    {
        _CoveredFocus = null;
        StartAfresh();
        return OnEnter();
    }

    /// <summary>The frame that covered this one has left.</summary>
    public bool ShowFrame()
    {
        StartAfresh();
        _IsFocusResumed = true;
        return OnShow();
    }

    /// <summary>Another frame is about to cover this one.</summary>
    public bool HideFrame()
    {
        _CoveredFocus = FocusedControl ?? _CoveredFocus;
        StartAfresh();
        return OnHide();
    }

    /// <param name="cancel">Set by a frame that wants to stay.</param>
    public bool LeaveFrame(ref bool cancel)
    {
        UnFocusControls();
        return OnLeave(ref cancel);
    }

    public void HandleDialog(Frame dialog) => Dialog?.Invoke(dialog);

    protected virtual bool OnEnter() => true;

    protected virtual bool OnShow() => true;

    protected virtual bool OnHide() => true;

    protected virtual bool OnLeave(ref bool cancel)
    {
        FocusedControl = null;
        return true;
    }

    private void StartAfresh()
    {
        UnFocusControls();
        DialogResult = DialogResult.None;
    }
}

namespace Tavren.Framework.UI;

/// <summary>A leaf that can have the keyboard. The engine's focus follows it by name when it is next drawn.</summary>
public abstract class FocusableControl : Control, IFocusable
{
    private bool _IsFocusable = true;
    private bool _IsGuiFocusPending;

    public event EventHandler? GotFocus;
    public event EventHandler? LostFocus;
    public event KeyEventHandler? KeyDown;
    public event KeyEventHandler? KeyUp;

    public override bool IsFocusable => _IsFocusable;

    public bool IsExtendedFocusable => false;

    public int TabIndex { get; set; }

    /// <summary>The key events are raised only while this is set and the control has the focus.</summary>
    public bool WantsKeyEvents { get; set; }

    public bool IsFocused
    {
        get;
        set
        {
            if (!Stored.Replace(ref field, value))
                return;

            if (value)
                OnGotFocus();
            else
                OnLostFocus();
        }
    }

    public void Focus() => OwnerFrame?.FocusControl(this);

    public void DisableFocusable() => _IsFocusable = false;

    public void EnableFocusable() => _IsFocusable = true;

    public override void HandleEvent(GuiEvent? e)
    {
        BaseHandleEvent(e);
        if (!IsFocused || !WantsKeyEvents || e is not { IsKey: true, Key: not Key.None })
            return;

        var args = new KeyEventArgs(e.Key, e.Character);
        (e.Type == GuiEventType.KeyDown ? KeyDown : KeyUp)?.Invoke(this, args);
        if (args.Handled)
            e.Use();
    }

    protected virtual void OnGotFocus()
    {
        _IsGuiFocusPending = true;
        GotFocus?.Invoke(this, EventArgs.Empty);
    }

    protected virtual void OnLostFocus()
    {
        _IsGuiFocusPending = false;
        LostFocus?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Gives this control's name to the engine's control that is drawn next.</summary>
    protected void NameNextControl() => Gui.SetNextControlName(Name ?? "");

    /// <summary>What the focus ring goes round: by default the whole rectangle.</summary>
    protected virtual Rect FocusArea => RenderArea;

    /// <summary>The ring shows which control the keys or a controller work; one who points and clicks has no need of it.</summary>
    protected override void EndRender()
    {
        if (IsFocused && IsEnabled && !Input.IsPointing)
            Gui.FocusRing(FocusArea);
        base.EndRender();
        if (!_IsGuiFocusPending)
            return;

        _IsGuiFocusPending = false;
        if (string.IsNullOrEmpty(Name))
            Log.Warning("Invalid name for Focusable control");
        else
            Gui.FocusControl(Name);
    }
}

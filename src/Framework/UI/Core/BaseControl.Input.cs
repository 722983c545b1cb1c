/*
 * Turns GUI events into a control's mouse events and opens its context menu. HandleEvent leads to
 * BaseHandleEvent, which first brings IsMouseOver up to date and then raises the event that fits,
 * if the pointer is over the control. A control in a scroll view ignores calls from outside its
 * drawing; OnGuiPass calls HandleEventWhileDrawing for it between BeginRender and Render.
 * Overrides of HandleEvent call BaseHandleEvent to keep this behaviour, as FocusableControl does
 * before it looks at keys.
 */
namespace Tavren.Framework.UI;

public abstract partial class BaseControl
{
    public event MouseEventHandler? MouseEnter;
    public event MouseEventHandler? MouseLeave;
    public event MouseClickEventHandler? MouseDown;
    public event MouseClickEventHandler? MouseUp;
    public event MouseMoveEventHandler? MouseDrag;
    public event MouseMoveEventHandler? MouseMove;
    public event MouseMoveEventHandler? ScrollWheel;

    /// <summary>The mouse events and <see cref="IsMouseOver"/> work only while this is set.</summary>
    public bool WantsMouseEvents { get; set; }

    public bool IsMouseOver { get; private set; }

    /// <summary>It takes events only while it is drawn, when the pointer is in the coordinates of the scrolled content.</summary>
    public bool IsInScrollView { get; set; }

    public IContextMenu? ContextMenu { get; set; }

    protected bool IsHandlingEventInternal { get; private set; }

    /// <summary>
    /// True for a control in a scroll view except during HandleEventWhileDrawing, so an event
    /// passed in at another time is dropped instead of being tested against the wrong coordinates.
    /// </summary>
    private protected bool WaitsForOwnDrawing => IsInScrollView && !IsHandlingEventInternal;

    public virtual void HandleEvent(GuiEvent? e) => BaseHandleEvent(e);

    /// <returns>Whether the command was used.</returns>
    public virtual bool HandleCommand(UICommand command) => false;

    protected void BaseHandleEvent(GuiEvent? e)
    {
        if (e is null || WaitsForOwnDrawing || !IsEnabled)
            return;

        if (WantsMouseEvents && (e.IsMouse || e.Type == GuiEventType.ScrollWheel))
        {
            // This must precede the check of IsMouseOver: a press that is the first event inside
            // the control raises MouseEnter and then MouseDown, while one that has moved outside
            // raises only MouseLeave.
            FollowPointer(e);
            if (IsMouseOver)
                RaiseMouseEvent(e);
        }

        // The menu works without WantsMouseEvents, and IsMouseOver is not followed then, so the
        // pointer is tested here again.
        if (ContextMenu is not null && e.Type == GuiEventType.MouseDown && ConvertButton(e.Button) == MouseButton.Right
            && Contains(e.MousePosition))
        {
            ContextMenu.Show(this, e.MousePosition);
            e.Use();
        }
    }

    /// <summary>
    /// Negative numbers give None; others count up from Mouse0 and stop at Other, so a number past
    /// the end of the range still gives a defined button.
    /// </summary>
    protected virtual MouseButton ConvertButton(int button) =>
        button < 0 ? MouseButton.None : MouseButton.Mouse0 + Math.Min(button, MouseButton.Other - MouseButton.Mouse0);

    protected virtual void MouseEnterEvent(MouseEventArgs args) => MouseEnter?.Invoke(this, args);

    protected virtual void MouseLeaveEvent(MouseEventArgs args) => MouseLeave?.Invoke(this, args);

    protected virtual void MouseDownEvent(MouseClickEventArgs args) => MouseDown?.Invoke(this, args);

    protected virtual void MouseUpEvent(MouseClickEventArgs args) => MouseUp?.Invoke(this, args);

    protected virtual void MouseDragEvent(MouseMoveEventArgs args) => MouseDrag?.Invoke(this, args);

    protected virtual void MouseMoveEvent(MouseMoveEventArgs args) => MouseMove?.Invoke(this, args);

    protected virtual void OnScrollWheel(MouseMoveEventArgs args) => ScrollWheel?.Invoke(this, args);

    /// <summary>Raises the mouse event for a GUI event, and uses that when a handler asks for that.</summary>
    private protected void RaiseMouseEvent(GuiEvent e)
    {
        // Presses and releases carry a click count, the rest a movement delta. The switch below
        // matches the type together with these arguments, so a type without a case raises nothing.
        MouseEventArgs args = e.Type is GuiEventType.MouseDown or GuiEventType.MouseUp
            ? new MouseClickEventArgs(e.MousePosition, e.Modifiers, ConvertButton(e.Button), e.ClickCount)
            : new MouseMoveEventArgs(e.MousePosition, e.Modifiers, ConvertButton(e.Button), e.Delta);
        switch (e.Type, args)
        {
            case (GuiEventType.MouseDown, MouseClickEventArgs click): MouseDownEvent(click); break;
            case (GuiEventType.MouseUp, MouseClickEventArgs click): MouseUpEvent(click); break;
            case (GuiEventType.MouseMove, MouseMoveEventArgs move): MouseMoveEvent(move); break;
            case (GuiEventType.MouseDrag, MouseMoveEventArgs move): MouseDragEvent(move); break;
            case (GuiEventType.ScrollWheel, MouseMoveEventArgs move): OnScrollWheel(move); break;
        }

        if (args.Handled)
            e.Use();
    }

    private void FollowPointer(GuiEvent e)
    {
        // Nothing is raised while the pointer stays on the same side of the edge, so enter and
        // leave alternate.
        if (IsMouseOver == Contains(e.MousePosition))
            return;

        IsMouseOver = !IsMouseOver;
        if (IsMouseOver)
            MouseEnterEvent(new MouseEventArgs(e.MousePosition, e.Modifiers));
        else
            MouseLeaveEvent(new MouseEventArgs(e.MousePosition, e.Modifiers));
    }

    private void HandleEventWhileDrawing()
    {
        // The flag lets BaseHandleEvent past WaitsForOwnDrawing for this one call.
        IsHandlingEventInternal = true;
        HandleEvent(Gui.Event);
        IsHandlingEventInternal = false;
    }
}

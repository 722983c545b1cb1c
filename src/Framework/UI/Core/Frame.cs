namespace Tavren.Framework.UI;

/// <summary>
/// The root of a control tree. Its owner calls <see cref="Update"/> once a frame and <see cref="OnGuiPass"/> in every GUI
/// pass.
/// </summary>
public partial class Frame : IControl
{
    private BaseControl? _PrecedenceControl;

    public Frame(string name)
    {
        Name = string.IsNullOrEmpty(name) ? throw new ArgumentException("Invalid name of Frame") : name;
        Grid = new Grid { Parent = this };
    }

    public event EventHandler? PositionChange;

    /// <summary>A key that no control has used.</summary>
    public event KeyEventHandler? KeyDown;

    /// <inheritdoc cref="KeyDown"/>
    public event KeyEventHandler? KeyUp;

    public string Name { get; }

    public Grid Grid { get; }

    public BaseControlCollection Controls => Grid.Controls;

    public ControlType ControlType => ControlType.Frame;

    public IControl? Parent => null;

    public string? Tag { get; set; }

    public object? UserData { get; set; }

    /// <summary>A frame is always enabled: disable its <see cref="Grid"/> instead.</summary>
    public virtual bool IsEnabled { get => true; set { } }

    public Rect Position
    {
        get;
        set
        {
            if (Stored.Replace(ref field, value))
                OnPositionChange();
        }
    } = new(0, 0, 200, 200);

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Width { get => Position.Width; set => Position = Position with { Width = value }; }
    public float Height { get => Position.Height; set => Position = Position with { Height = value }; }

    /// <summary>The controls are laid out from the frame's own corner instead of the screen's.</summary>
    protected virtual bool LocalGrid => false;

    public virtual void OnGuiPass()
    {
        UpdateLayout();
        if (Gui.Event.Type != GuiEventType.Repaint)
            Route(Gui.Event);
        DrawControls();
        SettleGuiFocus();
    }

    /// <summary>Runs the GUI pass with the frame over the whole screen.</summary>
    public void OnFullScreenGuiPass()
    {
        Position = Screen.Area;
        OnGuiPass();
    }

    /// <summary>Has a control offered every event first, as while it is dragged.</summary>
    /// <returns>False when another control has that place.</returns>
    public bool RegisterPrecedenceEvent(BaseControl control) => (_PrecedenceControl ??= control) == control;

    public bool UnregisterPrecedenceEvent(BaseControl control) =>
        IsPrecedenceEvent(control) && Stored.Replace(ref _PrecedenceControl, null);

    public bool IsPrecedenceEvent(BaseControl control) => _PrecedenceControl == control;

    protected virtual void DrawControls() => Grid.OnGuiPass();

    protected virtual void OnPositionChange() => PositionChange?.Invoke(this, EventArgs.Empty);

    protected virtual void OnKeyDown(KeyEventArgs args) => KeyDown?.Invoke(this, args);

    protected virtual void OnKeyUp(KeyEventArgs args) => KeyUp?.Invoke(this, args);

    private void UpdateLayout()
    {
        Grid.Position = Grid.Margin.Shrink(Position with { X = 0, Y = 0 });
        Grid.RenderArea = LocalGrid ? Grid.Position : Grid.Position.Offset(Position.Position);
        Grid.UpdateLayoutRecursive();
    }

    private void Route(GuiEvent e)
    {
        if (e.Type != GuiEventType.Used)
            _PrecedenceControl?.HandleEvent(e);
        if (e.Type != GuiEventType.Used && FocusedControl != _PrecedenceControl)
            FocusedControl?.HandleEvent(e);
        Grid.HandleEvent(e);
        if (e is not { IsKey: true, Key: not Key.None })
            return;

        var args = new KeyEventArgs(e.Key, e.Character);
        if (e.Type == GuiEventType.KeyDown)
            OnKeyDown(args);
        else
            OnKeyUp(args);
        if (args.Handled)
            e.Use();
    }
}

namespace Tavren.Framework.UI;

/// <summary>A control that holds others. It lays them out only after something has invalidated it.</summary>
public abstract partial class Panel : BaseControl
{
    private bool _IsInvalid = true;

    protected Panel()
    {
        Controls = new BaseControlCollection(this);
        Controls.LayoutChange += (_, _) => OnLayoutChanged();
    }

    public override ControlType ControlType => ControlType.Panel;

    /// <summary>The children, each drawn over those before it.</summary>
    public BaseControlCollection Controls { get; }

    public virtual Thickness Padding { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>The box around the panel's own corner and all its children, as of the last layout.</summary>
    public Rect DesiredSize { get; private set; }

    /// <summary>Takes the width of <see cref="DesiredSize"/> after each layout.</summary>
    public bool AutoWidth { get; set; }

    /// <summary>Takes the height of <see cref="DesiredSize"/> after each layout.</summary>
    public bool AutoHeight { get; set; }

    protected virtual Rect RenderAreaShrinksByPadding => Padding.Shrink(RenderArea);

    public virtual void Invalidate() => _IsInvalid = true;

    public void UpdateLayoutRecursive()
    {
        if (!_IsInvalid)
            return;

        UpdateLayout();
        foreach (var child in Controls)
            (child as Panel)?.UpdateLayoutRecursive();

        DesiredSize = MeasureChildren();
        if (AutoWidth)
            Width = DesiredSize.Width;
        if (AutoHeight)
            Height = DesiredSize.Height;
        _IsInvalid = false;
    }

    /// <summary>Offers the event to the children from the topmost down, until one uses it.</summary>
    public override void HandleEvent(GuiEvent? e)
    {
        if (e is null or { Type: GuiEventType.Used } || WaitsForOwnDrawing)
            return;

        for (var i = Controls.Count - 1; i >= 0 && e.Type != GuiEventType.Used; i = Math.Min(i, Controls.Count) - 1)
        {
            if (Controls[i] is { Visibility: Visibility.Visible } child && OwnerFrame?.IsPrecedenceEvent(child) != true)
                child.HandleEvent(e);
        }

        BaseHandleEvent(e);
    }

    /// <summary>Offers a command to the children under its pointer, if they are shown and enabled.</summary>
    public override bool HandleCommand(UICommand command) => Controls.Any(child =>
        child is { IsEnabled: true, Visibility: Visibility.Visible } && child.RenderArea.Contains(command.MousePosition)
        && child.HandleCommand(command));

    /// <summary>Places a child in a cell by its alignments and margin.</summary>
    protected static void SetControlRenderArea(BaseControl control, Rect cell)
    {
        var across = Footprint.Of(control, Orientation.Horizontal).PlaceIn(Orientation.Horizontal.Of(cell));
        var down = Footprint.Of(control, Orientation.Vertical).PlaceIn(Orientation.Vertical.Of(cell));
        control.RenderArea = Orientation.Horizontal.Area(across, down);
    }

    /// <summary>Gives every child its <see cref="BaseControl.RenderArea"/>.</summary>
    protected abstract void UpdateLayout();

    protected override void Render()
    {
        foreach (var child in Controls)
            child.OnGuiPass();
    }

    protected override void OnRenderAreaChanged()
    {
        Invalidate();
        base.OnRenderAreaChanged();
    }

    protected override void OnLayoutChanged()
    {
        Invalidate();
        base.OnLayoutChanged();
    }

    /// <summary>For a setting that changes this panel's layout but not its parent's.</summary>
    private protected void SetAndInvalidate<T>(ref T stored, T value)
    {
        stored = value;
        Invalidate();
    }

    private Rect MeasureChildren()
    {
        var (min, max) = (RenderArea.Position, RenderArea.Position);
        foreach (var child in Controls)
            (min, max) = (Vector2.Min(min, child.RenderArea.Position), Vector2.Max(max, child.RenderArea.Position + child.RenderArea.Size));
        return new Rect(min, max - min);
    }
}

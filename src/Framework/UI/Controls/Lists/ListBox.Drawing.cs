namespace Tavren.Framework.UI;

public partial class ListBox
{
    private readonly Scroller _Scroller = new();

    /// <summary>Used only when both bars have a style.</summary>
    public GuiStyle? HorizontalScrollbarStyle { get => _Scroller.HorizontalStyle; set => _Scroller.HorizontalStyle = value; }

    /// <inheritdoc cref="HorizontalScrollbarStyle"/>
    public GuiStyle? VerticalScrollbarStyle { get => _Scroller.VerticalStyle; set => _Scroller.VerticalStyle = value; }

    public Vector2 ScrollPosition { get => _Scroller.Position; set => _Scroller.Position = value; }
    public float ScrollX { get => ScrollPosition.X; set => ScrollPosition = ScrollPosition with { X = value }; }
    public float ScrollY { get => ScrollPosition.Y; set => ScrollPosition = ScrollPosition with { Y = value }; }

    public bool AlwayShowHorizontal { get; set; }
    public bool AlwayShowVertical { get; set; }

    /// <summary>The room that is kept for the scroll bar.</summary>
    public float ScrollbarThickness { get; set => SetAndInvalidate(ref field, value); } = Scroller.UsualThickness;

    public bool HandleScrollWheel { get; set; } = true;

    /// <summary>Scrolls to the item that a key has selected.</summary>
    public bool AutoScroll { get; set; } = true;

    /// <summary>All that can be scrolled to, as of the last drawing.</summary>
    public Rect ScrollViewRect { get; private set; }

    public override Orientation Orientation { get; set => SetAndInvalidate(ref field, value); } = Orientation.Vertical;

    /// <summary>The highlight behind selected items; the skin's box when there is none.</summary>
    public GuiStyle? SelectedStyle { get; set; }

    public Box Background { get; } = new() { Visibility = Visibility.Hidden };

    /// <summary>Drawn while the list has the focus.</summary>
    public Box FocusedBackground { get; } = new();

    public bool BackgroundVisible
    {
        get => Background.Visibility == Visibility.Visible;
        set => Background.Visibility = value ? Visibility.Visible : Visibility.Hidden;
    }

    protected override Rect RenderAreaShrinksByPadding => new(Viewport.Position, Viewport.Size - ScrollbarRoom);

    private Rect Viewport => Padding.Shrink(RenderArea);

    private Vector2 ScrollbarRoom => Orientation == Orientation.Vertical ? new(ScrollbarThickness, 0) : new(0, ScrollbarThickness);

    protected override void BeginRender()
    {
        base.BeginRender();
        ScrollViewRect = new Rect(DesiredSize.Position, Vector2.Max(Viewport.Size, DesiredSize.Size) - ScrollbarRoom);
        Background.RenderArea = FocusedBackground.RenderArea = RenderArea;
        Background.OnGuiPass();
        if (IsFocused)
            FocusedBackground.OnGuiPass();

        if (AutoScroll && _KeyHandled && SelectedItem is { } selected)
            ScrollTo(selected);
        _KeyHandled = false;
        FollowFinger();
        _Scroller.Begin(Viewport, ScrollViewRect, AlwayShowHorizontal, AlwayShowVertical);
    }

    protected override void Render()
    {
        if (DropRemovedItems() | FollowPointer(Gui.Event))
        {
            Focus();
            OnSelectionChanged();
        }

        foreach (var item in _SelectedItems)
            Gui.Box(HighlightOf(item), style: SelectedStyle ??= Gui.Skin.Box);
        base.Render();
    }

    protected override void EndRender()
    {
        Gui.EndScrollView(HandleScrollWheel);
        base.EndRender();
    }

    /// <summary>Brings an item into view once its middle is out of it.</summary>
    private void ScrollTo(BaseControl item)
    {
        var (view, place) = (Orientation.Of(Viewport), Orientation.Of(item.RenderArea));
        var (start, scroll) = (place.Start - view.Start, Orientation.Of(ScrollPosition));
        var middle = start + place.Length / 2;
        scroll = middle < scroll ? start : middle > scroll + view.Length ? start + place.Length - view.Length : scroll;
        ScrollPosition = ScrollPosition.WithElement((int)Orientation, scroll);
    }

    private Rect HighlightOf(BaseControl item)
    {
        var (place, margins, breadth) = (Orientation.Of(item.RenderArea), Footprint.Of(item, Orientation), Orientation.Across.Of(Viewport));
        return Orientation.Area(
            new Segment(place.Start - margins.Before, place.Length + margins.Before + margins.After),
            new Segment(breadth.Start + 1, breadth.Length - 2));
    }
}

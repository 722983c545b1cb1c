/*
 * Draws the list: BeginRender places the backgrounds, settles the scroll position and opens the
 * scroll view, Render applies pointer input and draws the highlights before the base draws, and
 * EndRender closes the view. The scroll position has to be settled before _Scroller.Begin, which
 * takes it as input. HandleCommand sets _KeyHandled, and BeginRender uses it up.
 */
namespace Tavren.Framework.UI;

public partial class ListBox
{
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

    private Vector2 ScrollbarRoom => Orientation == Orientation.Vertical ? new(_Scroller.Thickness, 0) : new(0, _Scroller.Thickness);

    protected override void BeginRender()
    {
        base.BeginRender();
        // At least as large as the viewport, less the bar's room: a vertical list of 150 by 300 in
        // a 200 by 100 viewport with a bar of 16 gives 184 by 300.
        ScrollViewRect = new Rect(DesiredSize.Position, Vector2.Max(Viewport.Size, DesiredSize.Size) - ScrollbarRoom);
        Background.RenderArea = FocusedBackground.RenderArea = RenderArea;
        Background.OnGuiPass();
        if (IsFocused)
            FocusedBackground.OnGuiPass();

        if (AutoScroll && _KeyHandled && SelectedItem is { } selected)
            ScrollTo(selected);
        // Cleared even when AutoScroll is off, so that one key press scrolls in one drawing at
        // most.
        _KeyHandled = false;
        FollowFinger();
        _Scroller.Begin(Viewport, ScrollViewRect);
    }

    protected override void Render()
    {
        // The single | runs both calls; with || a removed item would keep the pointer from being
        // followed in this pass.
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
        _Scroller.End();
        base.EndRender();
    }

    /// <summary>Brings an item into view once its middle is out of it.</summary>
    private void ScrollTo(BaseControl item)
    {
        var (view, place) = (Orientation.Of(Viewport), Orientation.Of(item.RenderArea));
        var (start, scroll) = (place.Start - view.Start, Orientation.Of(_Scroller.Position));
        var middle = start + place.Length / 2;
        // A middle before the view aligns the starts, one past it aligns the ends. With a view of
        // 100 at scroll 0, an item at 90 of length 30 has its middle at 105, so scroll becomes 90
        // + 30 - 100 = 20.
        scroll = middle < scroll ? start : middle > scroll + view.Length ? start + place.Length - view.Length : scroll;
        _Scroller.Position = _Scroller.Position.WithElement((int)Orientation, scroll);
    }

    private Rect HighlightOf(BaseControl item)
    {
        var (place, margins, breadth) = (Orientation.Of(item.RenderArea), Footprint.Of(item, Orientation), Orientation.Across.Of(Viewport));
        // Covers the item and its margins along the list, and the viewport less 1 at each side
        // across it.
        return Orientation.Area(
            new Segment(place.Start - margins.Before, place.Length + margins.Before + margins.After),
            new Segment(breadth.Start + 1, breadth.Length - 2));
    }
}

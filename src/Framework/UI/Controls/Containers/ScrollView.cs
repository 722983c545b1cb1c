namespace Tavren.Framework.UI;

/// <summary>A canvas panel whose children can be scrolled through.</summary>
public class ScrollView : CanvasPanel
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

    public bool HandleScrollWheel { get; set; }

    /// <summary>All that can be scrolled to, as of the last drawing.</summary>
    public Rect ViewRect { get; private set; }

    protected override void BeginRender()
    {
        base.BeginRender();
        var area = RenderAreaShrinksByPadding;
        ViewRect = new Rect(DesiredSize.Position, Vector2.Max(DesiredSize.Size, area.Size - new Vector2(ScrollbarThickness, 0)));
        _Scroller.Begin(area, ViewRect, AlwayShowHorizontal, AlwayShowVertical);
    }

    protected override void EndRender()
    {
        Gui.EndScrollView(HandleScrollWheel);
        base.EndRender();
    }
}

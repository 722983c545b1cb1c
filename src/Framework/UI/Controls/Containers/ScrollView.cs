namespace Tavren.Framework.UI;

/// <summary>A canvas panel whose children can be scrolled through.</summary>
public class ScrollView : CanvasPanel, IScrolling
{
    private readonly Scroller _Scroller;

    public ScrollView() => _Scroller = new Scroller(this, handleScrollWheel: false);

    Scroller IScrolling.Scroller => _Scroller;

    /// <summary>All that can be scrolled to, as of the last drawing.</summary>
    public Rect ViewRect { get; private set; }

    protected override void BeginRender()
    {
        base.BeginRender();
        var area = RenderAreaShrinksByPadding;
        ViewRect = new Rect(DesiredSize.Position, Vector2.Max(DesiredSize.Size, area.Size - new Vector2(_Scroller.Thickness, 0)));
        _Scroller.Begin(area, ViewRect);
    }

    protected override void EndRender()
    {
        _Scroller.End();
        base.EndRender();
    }
}

/*
 * Gathers the graphics of the canvases into one back-to-front list, which drawing follows in order
 * and the pointer lookup searches for the last hit, so what is drawn on top is what gets the
 * event. The list is shared and refilled by each gathering, so a result holds only until the next
 * one. Screen rectangles have y up and GUI ones y down, so both paths convert.
 */
namespace Tavren.Platform;

/// <summary>Draws the canvases, and finds what the pointer is over.</summary>
internal sealed class CanvasSystem
{
    private readonly List<Canvas> _Canvases = [];
    private readonly List<Graphic> _Graphics = [];

    public CanvasPointer Pointer { get; } = new();

    public void Add(Canvas canvas) => _Canvases.Add(canvas);

    public void Remove(Canvas canvas) => _Canvases.Remove(canvas);

    public void Deliver(List<GuiEvent> events)
    {
        foreach (var guiEvent in events)
        {
            if (!guiEvent.IsMouse && guiEvent.Type != GuiEventType.ScrollWheel)
                continue;

            var point = guiEvent.MousePosition with { Y = Screen.Height - guiEvent.MousePosition.Y };
            Pointer.Handle(guiEvent, point, GraphicAt(point));
        }
    }

    public void Draw(ScreenPainter painter)
    {
        var wholeScreen = painter.Clip;
        foreach (var graphic in GraphicsFromTheBack())
        {
            painter.Clip = ToGui(ScrollRect.ClipOf(graphic.Transform));
            graphic.Draw(painter, ToGui(RectTransform.ScreenRectOf(graphic.Transform)));
        }

        painter.Clip = wholeScreen;
        painter.EndLayer(int.MaxValue);
    }

    /// <summary>
    /// The top edge becomes the origin: on a screen 1080 high, a rectangle from y 100 to 150 starts
    /// at 930.
    /// </summary>
    private static Rect ToGui(Rect area) => area with { Y = Screen.Height - area.YMax };

    private Graphic? GraphicAt(Vector2 point)
    {
        Graphic? topmost = null;
        foreach (var graphic in GraphicsFromTheBack())
        {
            var node = graphic.Transform;
            if (graphic.CatchesPointer && RectTransform.ScreenRectOf(node).Intersect(ScrollRect.ClipOf(node)).Contains(point))
                topmost = graphic;
        }

        return topmost;
    }

    private List<Graphic> GraphicsFromTheBack()
    {
        _Graphics.Clear();
        // The sort is unstable, so canvases of equal SortingOrder need Order to settle which comes
        // first.
        _Canvases.Sort(static (a, b) => (a.SortingOrder, a.Order).CompareTo((b.SortingOrder, b.Order)));
        foreach (var canvas in _Canvases)
            Collect(canvas.Transform);
        return _Graphics;
    }

    private void Collect(Transform node)
    {
        if (node.GetComponent<Graphic>() is { IsActiveAndEnabled: true } graphic)
            _Graphics.Add(graphic);

        for (var i = 0; i < node.Children.Count; i++)
        {
            // A nested canvas adds itself to _Canvases, so descending into it here would gather
            // its graphics twice.
            if (node.Children[i].GameObject.ActiveSelf && node.Children[i].GetComponent<Canvas>() is null)
                Collect(node.Children[i]);
        }
    }
}

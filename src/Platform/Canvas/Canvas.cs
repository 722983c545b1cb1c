namespace Tavren.Platform;

/// <summary>The root of a tree of graphics, which is drawn over the cameras' picture and under the GUI, parents first.</summary>
public sealed class Canvas : Component
{
    /// <summary>A canvas of a higher order lies on top.</summary>
    public int SortingOrder;

    internal override void Attach() => Engine.Current.Canvases.Add(this);

    internal override void Detach() => Engine.Current.Canvases.Remove(this);

    internal static void DrawAll(List<Canvas> canvases, ScreenPainter painter)
    {
        canvases.Sort(static (a, b) => (a.SortingOrder, a.Order).CompareTo((b.SortingOrder, b.Order)));
        foreach (var canvas in canvases)
            Draw(canvas.Transform, painter);
        painter.EndLayer(int.MaxValue);
    }

    private static void Draw(Transform node, ScreenPainter painter)
    {
        if (node.GetComponent<Graphic>() is { IsActiveAndEnabled: true } graphic)
        {
            var area = RectTransform.ScreenRectOf(node);
            graphic.Draw(painter, area with { Y = Screen.Height - area.YMax });
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].GameObject.ActiveSelf && node.Children[i].GetComponent<Canvas>() is null)
                Draw(node.Children[i], painter);
        }
    }
}

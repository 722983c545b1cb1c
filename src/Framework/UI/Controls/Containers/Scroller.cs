namespace Tavren.Framework.UI;

/// <summary>The scrolling that the scroll view and the list box have in common.</summary>
internal sealed class Scroller
{
    public const float UsualThickness = 16;

    private const float LeastSquaredMove = 1e-10f;

    public Vector2 Position { get; set => field = Vector2.DistanceSquared(field, value) < LeastSquaredMove ? field : value; }

    public GuiStyle? HorizontalStyle { get; set; }

    public GuiStyle? VerticalStyle { get; set; }

    public void Begin(Rect area, Rect content, bool alwaysHorizontal, bool alwaysVertical)
    {
        var (horizontal, vertical) = HorizontalStyle is null || VerticalStyle is null ? (null, null) : (HorizontalStyle, VerticalStyle);
        Position = Gui.BeginScrollView(area, Position, content, alwaysHorizontal, alwaysVertical, horizontal, vertical);
    }
}

namespace Tavren.Framework.UI;

/// <summary>The scroll view of the engine's GUI round a panel's children, and how it is set.</summary>
public sealed class Scroller
{
    public const float UsualThickness = 16;

    private const float LeastSquaredMove = 1e-10f;

    private readonly Panel _Owner;

    internal Scroller(Panel owner, bool handleScrollWheel) => (_Owner, HandleScrollWheel) = (owner, handleScrollWheel);

    public Vector2 Position { get; set => field = Vector2.DistanceSquared(field, value) < LeastSquaredMove ? field : value; }

    /// <summary>Used only when both bars have a style.</summary>
    public GuiStyle? HorizontalStyle { get; set; }

    /// <inheritdoc cref="HorizontalStyle"/>
    public GuiStyle? VerticalStyle { get; set; }

    public bool AlwaysShowHorizontal { get; set; }
    public bool AlwaysShowVertical { get; set; }

    public bool HandleScrollWheel { get; set; }

    /// <summary>The room that is kept for the scroll bar.</summary>
    public float Thickness
    {
        get;
        set
        {
            field = value;
            _Owner.Invalidate();
        }
    } = UsualThickness;

    internal void Begin(Rect area, Rect content)
    {
        var (horizontal, vertical) = HorizontalStyle is null || VerticalStyle is null ? (null, null) : (HorizontalStyle, VerticalStyle);
        Position = Gui.BeginScrollView(area, Position, content, AlwaysShowHorizontal, AlwaysShowVertical, horizontal, vertical);
    }

    internal void End() => Gui.EndScrollView(HandleScrollWheel);
}

/*
 * Lays children in a row or a column and reports a layout size that grows with them. UpdateLayout
 * walks the children along the lane, placing each after the last, while Align settles its position
 * across. LayoutWidth and LayoutHeight are measured on first request and cached until the layout
 * changes or runs again.
 */
namespace Tavren.Framework.UI;

/// <summary>Puts its children one after another, and asks its own panel for the room that they need.</summary>
public class StackPanel : Panel
{
    /// <summary>
    /// Null means not measured yet. Collapsing bypasses the cached value without clearing it.
    /// </summary>
    private float? _LayoutWidth;
    private float? _LayoutHeight;

    /// <summary>It takes effect at the next layout.</summary>
    public virtual Orientation Orientation { get; set; } = Orientation.Vertical;

    public override float LayoutWidth =>
        IsCollapsed ? 0 : _LayoutWidth ??= Orientation == Orientation.Horizontal ? MathF.Max(Width, ContentLength()) : Width;

    public override float LayoutHeight => IsCollapsed
        ? 0
        : _LayoutHeight ??= Orientation == Orientation.Vertical ? MathF.Max(Height, Padding.Vertical + ContentLength()) : Height;

    /// <summary>
    /// The cache goes before the base call, so whatever reacts to the change measures afresh.
    /// </summary>
    protected override void OnLayoutChanged()
    {
        _LayoutWidth = _LayoutHeight = null;
        base.OnLayoutChanged();
    }

    protected override void UpdateLayout()
    {
        var (lane, breadth) = (Orientation.Of(RenderAreaShrinksByPadding), Orientation.Across.Of(RenderAreaShrinksByPadding));
        var next = lane.Start;
        foreach (var child in Controls)
        {
            child.ScaleFactor = ScaleFactor;
            var footprint = Footprint.Of(child, Orientation);
            // At scale 2, a child of length 20 with margins of 5 that begins at 0 fills 10 to 50,
            // and the next begins at 60.
            var slot = new Segment(next + footprint.Before * ScaleFactor, footprint.Length * ScaleFactor);
            child.RenderArea = Orientation.Area(slot, Align(Footprint.Of(child, Orientation.Across), breadth));

            // A column runs on below the panel, but a row piles up at its right edge.
            next = slot.End + footprint.After * ScaleFactor;
            if (Orientation == Orientation.Horizontal)
                next = MathF.Min(next, lane.End);
        }

        // Setting Orientation clears nothing, so lengths cached under the former direction must be
        // dropped here.
        _LayoutWidth = _LayoutHeight = null;
    }

    /// <summary>In the middle, unless a margin pushes it aside.</summary>
    private static float CenteredStart(Footprint footprint, float length, Segment room)
    {
        // A child longer than the room starts at the room's edge instead of before it.
        var start = MathF.Max(room.Start, room.Start + (room.Length - length) / 2);
        var (earliest, latest) = (room.Start + footprint.Before, room.End - footprint.After - length);
        // In a room from 0 to 100, a child of 40 would start at 30. A margin of 50 before it moves
        // that to 50, and one of 50 after it moves it to 10.
        return start < earliest ? MathF.Min(earliest, room.End - length) : start > latest ? MathF.Max(latest, earliest) : start;
    }

    private float ContentLength() => Controls.Sum(child => Footprint.Of(child, Orientation).Total);

    private Segment Align(Footprint footprint, Segment room)
    {
        var (isRow, isStretched) = (Orientation == Orientation.Horizontal, footprint.Alignment == Footprint.Side.Stretch);
        var length = isStretched ? room.Length - footprint.Before - footprint.After : footprint.Length * ScaleFactor;
        var start = footprint.Alignment switch
        {
            Footprint.Side.Near when isRow => room.Start + footprint.Before * ScaleFactor,
            Footprint.Side.Center => CenteredStart(footprint, length, room),
            Footprint.Side.Far => room.End - length - footprint.After,
            _ => room.Start + footprint.Before,
        };
        // In a row, or when stretched, the child is pulled back to end within the room. Other
        // children of a column may run past the right edge.
        return new Segment(isRow || isStretched ? MathF.Min(start, room.End - length) : start, length);
    }
}

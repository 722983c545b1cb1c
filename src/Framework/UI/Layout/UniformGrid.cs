namespace Tavren.Framework.UI;

/// <summary>A grid whose cells are all alike. A change of its rows or columns takes effect at the next layout.</summary>
public class UniformGrid : Panel
{
    public int Rows { get; set; }

    public int Columns { get; set; }

    protected override void UpdateLayout()
    {
        foreach (var child in Controls)
        {
            child.ScaleFactor = ScaleFactor;
            var (across, down) = (CellOf(child, Orientation.Horizontal, Columns), CellOf(child, Orientation.Vertical, Rows));
            SetControlRenderArea(child, Orientation.Horizontal.Area(across, down));
        }
    }

    private Segment CellOf(BaseControl child, Orientation axis, int count)
    {
        count = Math.Max(count, 1);
        var room = axis.Of(RenderAreaShrinksByPadding);
        var (first, last) = Footprint.Of(child, axis).TracksAmong(count);
        return new Segment(room.Start + room.Length / count * first, room.Length / count * (last - first + 1));
    }
}

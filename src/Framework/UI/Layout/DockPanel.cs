namespace Tavren.Framework.UI;

/// <summary>Gives each child a strip along one side of what those before it have left.</summary>
public class DockPanel : Panel
{
    /// <summary>The last child takes all that is left. It takes effect at the next layout.</summary>
    public bool LastChildFill { get; set; } = true;

    protected override void UpdateLayout()
    {
        var rest = RenderAreaShrinksByPadding;
        foreach (var child in Controls)
        {
            child.ScaleFactor = ScaleFactor;
            if (rest.Width == 0 || rest.Height == 0)
                child.RenderArea = rest;
            else
                child.RenderArea = child.Margin.Shrink(LastChildFill && child == Controls[^1] ? rest : TakeStrip(ref rest, child));
        }
    }

    private Rect TakeStrip(ref Rect rest, BaseControl child)
    {
        var axis = child.Dock is Dock.Left or Dock.Right ? Orientation.Horizontal : Orientation.Vertical;
        var (room, across) = (axis.Of(rest), axis.Across.Of(rest));
        var length = MathF.Min(Footprint.Of(child, axis).Total * ScaleFactor, room.Length);
        var isNear = child.Dock is Dock.Left or Dock.Top;
        rest = axis.Area(new Segment(isNear ? room.Start + length : room.Start, room.Length - length), across);
        return axis.Area(new Segment(isNear ? room.Start : room.End - length, length), across);
    }
}

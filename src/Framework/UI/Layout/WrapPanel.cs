namespace Tavren.Framework.UI;

/// <summary>Fills one line after another with its children, and draws only those that are wholly inside it.</summary>
public class WrapPanel : Panel
{
    /// <summary>The direction of its lines. It takes effect at the next layout.</summary>
    public Orientation Orientation { get; set; }

    protected override void UpdateLayout()
    {
        var room = Orientation.Of(RenderAreaShrinksByPadding);
        var line = Orientation.Across.Of(RenderAreaShrinksByPadding).Start;
        var (cursor, nextLine) = (room.Start, line);
        foreach (var child in Controls)
        {
            if (Orientation == Orientation.Horizontal)
                child.ScaleFactor = ScaleFactor;

            var (along, across) = (Footprint.Of(child, Orientation), Footprint.Of(child, Orientation.Across));
            if (cursor + along.Total * ScaleFactor > room.End)
                (cursor, line) = (room.Start, nextLine);

            child.RenderArea =
                Orientation.Area(new Segment(cursor + along.Before, along.Length), new Segment(line + across.Before, across.Length));
            cursor += along.Total * ScaleFactor;
            nextLine = MathF.Max(nextLine, line + across.Total * ScaleFactor);
        }
    }

    protected override void Render()
    {
        foreach (var child in Controls)
        {
            var area = child.RenderArea;
            if (area.X >= RenderArea.X && area.Y >= RenderArea.Y && area.XMax <= RenderArea.XMax && area.YMax <= RenderArea.YMax)
                child.OnGuiPass();
        }
    }
}

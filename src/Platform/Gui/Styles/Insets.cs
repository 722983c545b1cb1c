namespace Tavren.Platform;

/// <summary>A distance in GUI pixels from each edge of a rectangle.</summary>
public record struct Insets(int Left, int Right, int Top, int Bottom) : IContentValue<Insets>
{
    public Insets(int all)
        : this(all, all, all, all)
    {
    }

    /// <summary>Reads one number, [horizontal, vertical] or [left, right, top, bottom].</summary>
    public static Insets Read(ContentNode node) => node.IsScalar ? new Insets(node.AsInt()) : node.Items switch
    {
        [var across, var down] => new Insets(across.AsInt(), across.AsInt(), down.AsInt(), down.AsInt()),
        [var left, var right, var top, var bottom] => new Insets(left.AsInt(), right.AsInt(), top.AsInt(), bottom.AsInt()),
        _ => throw node.Error("1, 2 or 4 numbers are expected here"),
    };

    public readonly Rect Shrink(Rect area) => Rect.FromEdges(area.X + Left, area.Y + Top, area.XMax - Right, area.YMax - Bottom);

    public readonly Rect Grow(Rect area) => Rect.FromEdges(area.X - Left, area.Y - Top, area.XMax + Right, area.YMax + Bottom);
}

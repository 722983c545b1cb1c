namespace Tavren.Framework.UI;

/// <summary>What a control asks of its panel in one direction.</summary>
internal readonly record struct Footprint(float Length, float Before, float After, Footprint.Side Alignment, int Track, int Span)
{
    /// <summary>Both kinds of alignment, which are numbered alike.</summary>
    public enum Side
    {
        Near,
        Center,
        Far,
        Stretch,
    }

    /// <summary>With its margins.</summary>
    public float Total => Length + Before + After;

    public static Footprint Of(BaseControl child, Orientation axis) => axis == Orientation.Horizontal
        ? new(child.LayoutWidth, child.Margin.Left, child.Margin.Right, (Side)child.HorizontalAlignment, child.Column, child.ColumnSpan)
        : new(child.LayoutHeight, child.Margin.Top, child.Margin.Bottom, (Side)child.VerticalAlignment, child.Row, child.RowSpan);

    /// <summary>The first and last track that it covers, held to those that there are.</summary>
    public (int First, int Last) TracksAmong(int count)
    {
        var first = Math.Min(Track, count - 1);
        return (first, first + Math.Min(Span, count - first) - 1);
    }

    /// <summary>Only a stretch with negative margins can leave the cell.</summary>
    public Segment PlaceIn(Segment cell)
    {
        var length = MathF.Min(Length, cell.Length);
        return Alignment switch
        {
            Side.Near => new Segment(MathF.Min(cell.Start + Before, cell.End - length), length),
            Side.Center => new Segment(cell.Start + (cell.Length - length) / 2, length),
            Side.Far => new Segment(MathF.Max(cell.Start, cell.End - length - After), length),
            _ => new Segment(cell.Start + Before, cell.Length - Before - After),
        };
    }
}

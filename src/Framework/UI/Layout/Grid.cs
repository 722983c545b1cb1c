/*
 * Lays out children in two steps that share state through the tracks: both axes are sized first,
 * which stores a length and a start in each row and column, and only then does each child get the
 * rectangle that its tracks enclose. Lengths are handed out from the first track on, because
 * content that spans several tracks is measured against those already sized. A change in either
 * collection of definitions is reported as a layout change.
 */
namespace Tavren.Framework.UI;

/// <summary>Places its children in the cells of rows and columns. With no definitions it has one row, or one column.</summary>
public class Grid : Panel
{
    public Grid()
    {
        RowDefinitions.Change += (_, _) => OnLayoutChanged();
        ColumnDefinitions.Change += (_, _) => OnLayoutChanged();
    }

    public RowDefinitionCollection RowDefinitions { get; } = [];

    public ColumnDefinitionCollection ColumnDefinitions { get; } = [];

    /// <summary>Puts a control in a cell, over those that are already there.</summary>
    public T Add<T>(T control, int row = 0, int column = 0, int rowSpan = 1, int columnSpan = 1)
        where T : BaseControl
    {
        (control.Row, control.Column, control.RowSpan, control.ColumnSpan) = (row, column, rowSpan, columnSpan);
        Controls.Add(control);
        return control;
    }

    internal IReadOnlyList<TrackDefinition> Tracks(Orientation axis) => axis == Orientation.Horizontal ? ColumnDefinitions : RowDefinitions;

    protected override void UpdateLayout()
    {
        SizeTracks(Orientation.Vertical);
        SizeTracks(Orientation.Horizontal);
        foreach (var child in Controls)
        {
            child.ScaleFactor = ScaleFactor;
            var (across, down) = (CellOf(child, Orientation.Horizontal), CellOf(child, Orientation.Vertical));
            SetControlRenderArea(child, Orientation.Horizontal.Area(across, down));
        }
    }

    private void SizeTracks(Orientation axis)
    {
        var (tracks, area) = (Tracks(axis), axis.Of(RenderAreaShrinksByPadding));
        var (free, stars) = (area.Length, 0f);
        // Pixel and automatic tracks take their room in order, each held to what is left, so early
        // ones can leave later ones nothing. Star tracks wait for the second loop, when the free
        // room is known.
        for (var i = 0; i < tracks.Count; i++)
        {
            var length = tracks[i].Length;
            var wanted = length.IsAbsolute ? length.Value * ScaleFactor : length.IsAuto ? tracks[i].Limit(ContentLength(axis, i)) : 0;
            tracks[i].RenderLength = MathF.Min(wanted, free);
            free -= tracks[i].RenderLength;
            // A weight below 1 counts as 1 in the sum, so a lone star of 0.5 is offered half of
            // the free room, not all of it.
            stars += length.IsStar ? MathF.Max(length.Value, 1) : 0;
        }

        var start = area.Start;
        foreach (var track in tracks)
        {
            // With 300 free and weights 1 and 2, the tracks are offered 100 and 200 before their
            // limits apply.
            if (track.Length.IsStar && free > 0)
                track.RenderLength = track.Limit(free / stars * track.Length.Value);
            track.RenderStart = start;
            start += track.RenderLength;
        }
    }

    /// <summary>What the children that end in a track need of it, beyond what the tracks before it give them.</summary>
    private float ContentLength(Orientation axis, int index)
    {
        var longest = 0f;
        foreach (var child in Controls)
        {
            var footprint = Footprint.Of(child, axis);
            if (footprint.Track + footprint.Span - 1 != index)
                continue;

            // At scale 1, a child with a total of 100 over tracks 0 and 1, where track 0 already
            // has 60, needs 40 from track 1.
            var needed = footprint.Total * ScaleFactor;
            for (var i = footprint.Track; i < index; i++)
                needed -= Tracks(axis)[i].RenderLength;
            longest = MathF.Max(longest, needed);
        }

        return longest;
    }

    private Segment CellOf(BaseControl child, Orientation axis)
    {
        var tracks = Tracks(axis);
        if (tracks.Count == 0)
            return axis.Of(RenderAreaShrinksByPadding);

        // An index past the end is held to the last track: row 5 in a grid of three rows becomes
        // row 2.
        var (first, last) = Footprint.Of(child, axis).TracksAmong(tracks.Count);
        return new Segment(tracks[first].RenderStart, tracks[last].RenderStart - tracks[first].RenderStart + tracks[last].RenderLength);
    }
}

namespace Tavren.Framework.UI;

/// <summary>A bar in a track of a grid. Dragging it moves the border between the tracks on its two sides.</summary>
public class GridSplitter : Box
{
    private const float TotalStars = 1000;

    /// <summary>The pixels by which the two tracks may fail to keep their total.</summary>
    private const float Tolerance = 0.9f;

    private bool _IsMouseDown;

    public GridSplitter() => WantsMouseEvents = true;

    /// <summary>The direction of the bar itself: a vertical one resizes columns.</summary>
    public Orientation Orientation { get; set; }

    /// <summary>How many pixels beside the bar a press still takes hold of it.</summary>
    public float OverFlow { get; set; } = 2;

    public override IControl? Parent
    {
        get => base.Parent;
        set => base.Parent = value is null or Grid ? value : throw new InvalidOperationException("you must add GridSplitter to a Grid");
    }

    private Rect GripArea =>
        (Orientation == Orientation.Vertical ? new Thickness(-OverFlow, 0) : new Thickness(0, -OverFlow)).Shrink(RenderArea);

    public override void HandleEvent(GuiEvent? e)
    {
        if (e is null or { Type: GuiEventType.Used } || !IsEnabled)
            return;

        var takesHold = !_IsMouseDown && e is { Type: GuiEventType.MouseDown, Button: 0 } && GripArea.Contains(e.MousePosition);
        if (_IsMouseDown && e.Type == GuiEventType.MouseDown && !Contains(e.MousePosition))
            LetGo();
        else if (takesHold || (_IsMouseDown && e.Type is GuiEventType.MouseUp or GuiEventType.MouseDrag))
            RaiseMouseEvent(e);
        else
            BaseHandleEvent(e);
    }

    protected override void MouseDownEvent(MouseClickEventArgs args)
    {
        if (args.Button == MouseButton.Left)
            (_IsMouseDown, args.Handled) = (OwnerFrame?.RegisterPrecedenceEvent(this) == true, true);
        base.MouseDownEvent(args);
    }

    protected override void MouseUpEvent(MouseClickEventArgs args)
    {
        if (args.Button == MouseButton.Left)
        {
            LetGo();
            args.Handled = true;
        }

        base.MouseUpEvent(args);
    }

    protected override void MouseDragEvent(MouseMoveEventArgs args)
    {
        if (_IsMouseDown && Parent is Grid grid && grid.RenderArea.Contains(args.MousePosition))
        {
            BalanceGrid(grid.Tracks(Orientation.Across), Orientation.Across.Of(args.Delta));
            args.Handled = true;
        }

        base.MouseDragEvent(args);
    }

    /// <returns>The change that the track's limits have allowed.</returns>
    private static float Grow(ref float size, TrackDefinition track, float by)
    {
        var before = size;
        size = Maths.Clamp(size + by, track.Min, track.Max);
        return size - before;
    }

    private void LetGo()
    {
        OwnerFrame?.UnregisterPrecedenceEvent(this);
        _IsMouseDown = false;
    }

    /// <summary>Tracks in pixels stay so; all others become shares in proportion to their new sizes.</summary>
    private void BalanceGrid(IReadOnlyList<TrackDefinition> tracks, float delta)
    {
        var sizes = tracks.Select(track => track.RenderLength / ScaleFactor).ToArray();
        Balance(tracks, sizes, delta);
        var shared = sizes.Where((_, i) => !tracks[i].Length.IsAbsolute).Sum();
        foreach (var (track, size) in tracks.Zip(sizes))
        {
            var weight = shared > 0 ? size / shared * TotalStars : 0;
            track.Length = track.Length.IsAbsolute ? GridLength.Pixels(size) : GridLength.Stars(weight);
        }
    }

    private void Balance(IReadOnlyList<TrackDefinition> tracks, float[] sizes, float delta)
    {
        var own = Footprint.Of(this, Orientation.Across);
        var (before, after) = (own.Track - 1, own.Track + own.Span);
        var hasBefore = before >= 0 && own.Track < sizes.Length;
        if (hasBefore)
            delta = Grow(ref sizes[before], tracks[before], delta);
        if (after >= sizes.Length)
            return;

        var excess = delta + Grow(ref sizes[after], tracks[after], -delta);
        if (hasBefore && MathF.Abs(excess) > Tolerance)
            sizes[before] -= excess;
    }
}

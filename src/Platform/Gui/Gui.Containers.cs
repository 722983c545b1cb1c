namespace Tavren.Platform;

public static partial class Gui
{
    private const float PixelsPerNotch = 40;
    private const float ShortestScrollThumb = 24;

    /// <summary>Clips what follows to a rectangle, until <see cref="EndGroup"/>. Coordinates stay as they are.</summary>
    public static void BeginGroup(Rect area, GuiContent? content = null, GuiStyle? style = null)
    {
        Paint(area, content?.Text, content?.Image, style ?? Skin.Label);
        State.BeginRegion(area, Vector2.Zero);
    }

    public static void EndGroup() => State.EndRegion();

    /// <summary>
    /// Shows a part of the rectangle <paramref name="content"/> in <paramref name="area"/>.
    /// Until <see cref="EndScrollView"/>, drawing and the pointer are in the content's coordinates.
    /// </summary>
    /// <returns>The scroll offset after the player's input, held within the content.</returns>
    public static Vector2 BeginScrollView(
        Rect area,
        Vector2 scroll,
        Rect content,
        bool alwaysShowHorizontal = false,
        bool alwaysShowVertical = false,
        GuiStyle? horizontalBar = null,
        GuiStyle? verticalBar = null)
    {
        var id = State.NextControl();
        (horizontalBar, verticalBar) = (horizontalBar ?? Skin.HorizontalScrollbar, verticalBar ?? Skin.VerticalScrollbar);
        var bars = new Vector2(ThicknessOr(verticalBar.FixedWidth), ThicknessOr(horizontalBar.FixedHeight));
        var vertical = alwaysShowVertical || content.Height > area.Height;
        var horizontal = alwaysShowHorizontal || content.Width > area.Width - (vertical ? bars.X : 0);
        vertical |= horizontal && content.Height > area.Height - bars.Y;
        var view = new Rect(area.Position, area.Size - new Vector2(vertical ? bars.X : 0, horizontal ? bars.Y : 0));

        if (State.Wheel.View == id)
            (scroll, State.Wheel) = (scroll + State.Wheel.Distance, default);
        scroll = Vector2.Clamp(scroll, Vector2.Zero, Vector2.Max(Vector2.Zero, content.Size - view.Size));
        if (horizontal)
            scroll.X = Scrollbar(new Rect(view.X, view.YMax, view.Width, bars.Y), Across, scroll.X, content.Width, horizontalBar);
        if (vertical)
            scroll.Y = Scrollbar(new Rect(view.XMax, view.Y, bars.X, view.Height), Down, scroll.Y, content.Height, verticalBar);

        State.BeginRegion(view, view.Position - content.Position - scroll, id);
        return scroll;
    }

    public static void EndScrollView(bool handleScrollWheel = true)
    {
        if (handleScrollWheel && Enabled && Event.Type == GuiEventType.ScrollWheel && State.IsPointerInRegion)
        {
            State.Wheel = (State.Container, Event.Delta * PixelsPerNotch);
            Event.Use();
        }

        State.EndRegion();
    }

    /// <summary>Draws a titled box, and has <paramref name="drawContent"/> fill it in coordinates that start at its corner.</summary>
    /// <returns>Its rectangle, moved by <see cref="DragWindow(Rect)"/>.</returns>
    public static Rect Window(int id, Rect area, Action<int> drawContent, GuiContent title, GuiStyle? style = null)
    {
        Paint(area, title.Text, title.Image, style ?? Skin.Window);
        State.BeginRegion(area, area.Position, State.NextControl());
        State.WindowDrag = Vector2.Zero;
        drawContent(id);
        State.EndRegion();
        return area.Offset(State.WindowDrag);
    }

    /// <summary>Lets the window be dragged by any place that its controls have left free.</summary>
    public static void DragWindow() => DragWindow(new Rect(0, 0, float.MaxValue, float.MaxValue));

    /// <summary>Lets the window be dragged by a rectangle in its own coordinates.</summary>
    public static void DragWindow(Rect handle)
    {
        var used = Track(State.Container, handle);
        if (used == GuiEventType.MouseDown)
            State.Grip = Event.MousePosition;
        else if (used == GuiEventType.MouseDrag)
            State.WindowDrag = Event.MousePosition - State.Grip;
    }

    private static float ThicknessOr(float fixedSize) => fixedSize > 0 ? fixedSize : BuiltInStyles.ScrollbarThickness;

    private static float Scrollbar(Rect track, int axis, float scroll, float contentLength, GuiStyle style)
    {
        var id = State.NextControl();
        var visible = track.Size[axis];
        var range = MathF.Max(0, contentLength - visible);
        var length = range > 0 ? MathF.Min(visible, MathF.Max(ShortestScrollThumb, visible * visible / contentLength)) : visible;
        var share = range > 0 ? scroll / range : 0;
        if (DragThumb(id, track, axis, length, share) is { } dragged)
            (share, scroll) = (dragged, dragged * range);

        Paint(track, null, null, style);
        Paint(ThumbArea(track, axis, length, share), null, null, Skin.ScrollbarThumb, PointerState(id, track));
        return scroll;
    }
}

/*
 * Draws sliders and turns dragging into values; scroll bars share its thumb geometry and dragging.
 * Positions pass through a share from 0 to 1: Slider derives it from the value, DragThumb replaces
 * it on a press or drag, and ThumbArea turns it into a rectangle. Between passes, a drag is
 * remembered in State as the hot control and the grip.
 */
namespace Tavren.Platform;

public static partial class Gui
{
    /// <summary>
    /// Indexes a vector's element, so that 1 - axis is the direction across the track.
    /// </summary>
    private const int Across = 0;
    private const int Down = 1;

    /// <returns>The value, changed only while the slider is pressed or dragged.</returns>
    public static float HorizontalSlider(Rect area, float value, float left, float right, GuiStyle? track = null, GuiStyle? thumb = null) =>
        Slider(area, Across, value, left, right, track ?? Skin.HorizontalSlider, thumb ?? Skin.HorizontalSliderThumb);

    /// <inheritdoc cref="HorizontalSlider"/>
    public static float VerticalSlider(Rect area, float value, float top, float bottom, GuiStyle? track = null, GuiStyle? thumb = null) =>
        Slider(area, Down, value, top, bottom, track ?? Skin.VerticalSlider, thumb ?? Skin.VerticalSliderThumb);

    private static float Slider(Rect area, int axis, float value, float start, float end, GuiStyle track, GuiStyle thumb)
    {
        var id = State.NextControl();
        var focus = FocusState(id, TakeName());
        var length = thumb.Fit(new Rect(Vector2.Zero, new Vector2(area.Size[1 - axis]))).Size[axis];
        // The ends may run backwards: 4 between 10 and 0 gives 0.6. Equal ends would divide by
        // zero.
        var share = start == end ? 0 : Maths.Clamp01((value - start) / (end - start));
        // With the share unchanged, the value returns exactly as given, even outside the ends,
        // instead of being clamped or rounded.
        if (DragThumb(id, area, axis, length, share) is { } dragged && dragged != share)
            (share, value) = (dragged, float.Lerp(start, end, dragged));

        var knob = ThumbArea(area, axis, length, share);
        Paint(area, null, null, track);
        var filled = ThumbArea(area, axis, length: (knob.Center - area.Position)[axis], share: 0);
        if (track.On.Background is not null)
            Paint(filled, null, null, track, ControlState.On);
        Paint(knob, null, null, thumb, PointerState(id, area) | focus);
        return value;
    }

    private static Rect ThumbArea(Rect track, int axis, float length, float share) =>
        new(track.Position.WithElement(axis, track.Position[axis] + (track.Size[axis] - length) * share),
            track.Size.WithElement(axis, length));

    /// <summary>A press on the thumb takes it where it is; one beside it brings its middle to the pointer.</summary>
    /// <returns>How far along its track the thumb has been put; null when the event is not for it.</returns>
    private static float? DragThumb(ControlId id, Rect track, int axis, float length, float share)
    {
        var used = Track(id, track);
        // This also keeps the divisor below above zero.
        if (used is null or GuiEventType.MouseUp || track.Size[axis] <= length)
            return null;

        if (used == GuiEventType.MouseDown)
        {
            var thumb = ThumbArea(track, axis, length, share);
            var isOnThumb = thumb.Contains(Event.MousePosition);
            // The grip outlives this pass, since later drags subtract it from the pointer.
            State.Grip = isOnThumb ? Event.MousePosition - thumb.Position : thumb.Size / 2;
            if (isOnThumb)
                return null;
        }

        // On a track of 200 from 0 with a thumb of 20, a press at 100 beside the thumb gives (100
        // - 10) / 180 = 0.5.
        return Maths.Clamp01((Event.MousePosition - State.Grip - track.Position)[axis] / (track.Size[axis] - length));
    }
}

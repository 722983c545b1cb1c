namespace Tavren.Platform;

public static partial class Gui
{
    private const float DisabledAlpha = 0.45f;

    /// <summary>A button's picture swells under the pointer and sinks under a press, so that it answers even with no background.</summary>
    private const float HoverScale = 1.06f;
    private const float PressedScale = 0.94f;

    /// <summary>The focus ring breathes between this share of its strength and all of it, once in this many seconds.</summary>
    private const float FocusLow = 0.7f;
    private const double FocusPeriod = 1.6;

    private static Color Tint => Enabled ? Color : Color.Faded(DisabledAlpha);

    /// <summary>
    /// What a control of this content and style shows of its rectangle: its background where it has one, else its picture,
    /// else the room for its text.
    /// </summary>
    public static Rect Face(Rect area, GuiContent content, GuiStyle style)
    {
        area = style.Fit(area);
        if (style.Normal.Background is not null)
            return style.Overflow.Grow(area);

        area = style.Padding.Shrink(area);
        if (content.Image is not { } picture)
            return area;

        var textWidth = string.IsNullOrEmpty(content.Text) ? 0 : State.Painter.Measure(content.Text, style.TextIn(ControlState.Normal)).X;
        var size = ScreenPainter.NaturalSize(picture);
        size *= Maths.Clamp01(MathF.Min((area.Width - textWidth) / size.X, area.Height / size.Y));
        var corner = area.Position + (area.Size - size - new Vector2(textWidth, 0)) * style.TextIn(ControlState.Normal).Pivot;
        return new Rect(corner, size + new Vector2(textWidth, 0));
    }

    /// <summary>Rings a face in the skin's focus style, to show which control the keys and the controller work.</summary>
    public static void FocusRing(Rect face)
    {
        if (!State.IsPainting || !Enabled)
            return;

        var style = Skin.Focus;
        var breath = (float)(0.5 + (0.5 * Math.Cos(Time.Real * Math.Tau / FocusPeriod)));
        if (style.Normal.Background is { } ring)
            State.Painter.Sliced(ring, style.Overflow.Grow(face), style.Border, Color.Faded(float.Lerp(FocusLow, 1, breath)));
    }

    private static void Paint(Rect area, string? text, Texture? picture, GuiStyle style, ControlState state = ControlState.Normal)
    {
        if (!State.IsPainting || area.Width < 0 || area.Height < 0)
            return;

        area = style.Fit(area);
        if (style.BackgroundIn(state) is { } background)
            State.Painter.Sliced(background, style.Overflow.Grow(area), style.Border, Tint);

        area = style.Padding.Shrink(area);
        var look = style.TextIn(state);
        if (picture is not null)
            area = PaintPicture(area, picture, string.IsNullOrEmpty(text) ? 0 : State.Painter.Measure(text, look).X, look.Pivot, state);
        if (!string.IsNullOrEmpty(text))
            State.Painter.Text(text, area, look, Tint);
    }

    /// <returns>The room for the text beside the picture.</returns>
    private static Rect PaintPicture(Rect area, Texture picture, float textWidth, Vector2 pivot, ControlState state)
    {
        var size = ScreenPainter.NaturalSize(picture);
        size *= Maths.Clamp01(MathF.Min((area.Width - textWidth) / size.X, area.Height / size.Y));
        var corner = area.Position + (area.Size - size - new Vector2(textWidth, 0)) * pivot;
        var shown = size * ((state & ControlState.Active) != 0 ? PressedScale : (state & ControlState.Hover) != 0 ? HoverScale : 1);
        State.Painter.Picture(picture, new Rect(corner + (size - shown) / 2, shown), Rect.Unit, Tint);
        return area with { X = corner.X + size.X, Width = textWidth };
    }
}

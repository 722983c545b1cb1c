/*
 * Draws a horizontal or vertical slider and takes its value from dragging or from key commands.
 * Render passes Value to the GUI and stores the result, and HandleCommand steps it or jumps to an
 * end; both go through the Value setter, which raises ValueChanged. Area and Styles serve drawing
 * and FocusArea alike, so the focus frame follows the slider as drawn.
 */
namespace Tavren.Framework.UI;

/// <summary>A value between two ends, of which the lower is at the left or the top.</summary>
public class Slider : FocusableControl
{
    private float _MinValue;
    private float _MaxValue = 100;

    public event EventHandler? ValueChanged;

    /// <summary>Used only together with <see cref="Control.Style"/>.</summary>
    public GuiStyle? ThumbStyle { get; set; }

    public Orientation Orientation { get; set; }

    /// <summary>When above 0, the slider is a strip of this thickness along the middle of its area.</summary>
    public float DrawCenter { get; set; }

    public float KeyStep { get; set; } = 1;

    /// <summary>Only dragging holds it to the range.</summary>
    public float Value
    {
        get;
        set
        {
            if (Stored.Replace(ref field, value))
                OnValueChanged();
        }
    } = 50;

    /// <summary>
    /// The ends push each other so that the lower never passes the upper: in a range of 0 to 100, a
    /// minimum of 120 makes both 120. Value is left as it is.
    /// </summary>
    public float MinValue { get => _MinValue; set => (_MinValue, _MaxValue) = (value, MathF.Max(value, _MaxValue)); }

    public float MaxValue { get => _MaxValue; set => (_MinValue, _MaxValue) = (MathF.Min(value, _MinValue), value); }

    public override bool HandleCommand(UICommand command)
    {
        // Arrow keys across the slider's direction give null, so the command is reported as not
        // handled and Value is assigned to itself.
        float? target = (command.Key, Orientation) switch
        {
            (KeyCommand.Left, Orientation.Horizontal) or (KeyCommand.Up, Orientation.Vertical) => Value - KeyStep,
            (KeyCommand.Right, Orientation.Horizontal) or (KeyCommand.Down, Orientation.Vertical) => Value + KeyStep,
            (KeyCommand.Home, _) => MinValue,
            (KeyCommand.End, _) => MaxValue,
            _ => null,
        };
        Value = target ?? Value;
        return target is not null;
    }

    protected virtual void OnValueChanged() => ValueChanged?.Invoke(this, EventArgs.Empty);

    /// <summary>The track, as thick as the thumb where that stands out of it.</summary>
    protected override Rect FocusArea
    {
        get
        {
            var (track, thumb) = Styles;
            var face = Gui.Face(Area, new GuiContent(), track);
            var across = Orientation.Across.Of(face);
            var thickness = MathF.Max(across.Length, Orientation == Orientation.Horizontal ? thumb.FixedHeight : thumb.FixedWidth);
            // Centres the thickness on the track. A track that starts at 10 and is 6 thick, with a
            // thumb of 12, gives 10 + (6 - 12) / 2 = 7, so the area runs from 7 to 19.
            return Orientation.Area(Orientation.Of(face), new Segment(across.Start + ((across.Length - thickness) / 2), thickness));
        }
    }

    /// <summary>
    /// The two styles are taken as a pair: if either is null, both come from the skin, so a Style
    /// set alone has no effect here.
    /// </summary>
    private (GuiStyle Track, GuiStyle Thumb) Styles => Style is null || ThumbStyle is null
        ? Orientation == Orientation.Horizontal
            ? (Gui.Skin.HorizontalSlider, Gui.Skin.HorizontalSliderThumb)
            : (Gui.Skin.VerticalSlider, Gui.Skin.VerticalSliderThumb)
        : (Style, ThumbStyle);

    private Rect Area
    {
        get
        {
            var across = Orientation.Across.Of(RenderArea);
            // In an area 40 thick, a DrawCenter of 10 gives a strip that starts 15 in. At 0 or
            // below, the whole area is used.
            if (DrawCenter > 0)
                across = new Segment(across.Start + ((across.Length - DrawCenter) / 2), DrawCenter);
            return Orientation.Area(Orientation.Of(RenderArea), across);
        }
    }

    protected override void Render()
    {
        NameNextControl();
        var (track, thumb) = Styles;
        Value = Orientation == Orientation.Horizontal
            ? Gui.HorizontalSlider(Area, Value, MinValue, MaxValue, track, thumb)
            : Gui.VerticalSlider(Area, Value, MinValue, MaxValue, track, thumb);
    }
}

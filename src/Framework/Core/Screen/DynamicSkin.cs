namespace Tavren.Framework;

/// <summary>
/// Rescales a GUI skin whenever the screen changes size. Sizes are shares of a tenth of the screen's width plus its height.
/// </summary>
public class DynamicSkin : Component
{
    private const float UnitShare = 0.1f;

    /// <summary>Overflows are given in hundredths of the unit.</summary>
    private const float OverflowShare = 0.01f;

    public GuiSkin? Skin;
    public float BoxFontSize = 0.1f;
    public float ButtonFontSize = 0.1f;
    public float ToggleFontSize = 0.1f;
    public float LabelFontSize = 0.1f;
    public float TextFieldFontSize = 0.1f;
    public float TextAreaFontSize = 0.1f;
    public Vector2 HorizontalSliderThumbSize = new(0.2f);
    public Vector2 VerticalSliderThumbSize = new(0.2f);
    public Vector2 ScrollbarSize = new(0.2f);
    public Insets HorizontalSliderOverflow;
    public Insets VerticalSliderOverflow;

    private ScreenSizeChange _ScreenSizeChange;

    protected override void OnFrame()
    {
        if (_ScreenSizeChange.IsChanged && Skin is not null)
            Rescale(Skin, (Screen.Width + Screen.Height) * UnitShare);
    }

    private static int Floor(float size) => (int)MathF.Floor(size);

    private static Insets Scale(Insets sides, float factor) =>
        new(Floor(sides.Left * factor), Floor(sides.Right * factor), Floor(sides.Top * factor), Floor(sides.Bottom * factor));

    private static void Resize(GuiStyle style, Vector2 size) => (style.FixedWidth, style.FixedHeight) = (size.X, size.Y);

    private void Rescale(GuiSkin skin, float unit)
    {
        skin.Box.FontSize = Floor(unit * BoxFontSize);
        skin.Button.FontSize = Floor(unit * ButtonFontSize);
        skin.Toggle.FontSize = Floor(unit * ToggleFontSize);
        skin.Label.FontSize = Floor(unit * LabelFontSize);
        skin.TextField.FontSize = Floor(unit * TextFieldFontSize);
        skin.TextArea.FontSize = Floor(unit * TextAreaFontSize);
        skin.HorizontalSlider.Overflow = Scale(HorizontalSliderOverflow, unit * OverflowShare);
        skin.VerticalSlider.Overflow = Scale(VerticalSliderOverflow, unit * OverflowShare);
        Resize(skin.HorizontalSliderThumb, unit * HorizontalSliderThumbSize);
        Resize(skin.VerticalSliderThumb, unit * VerticalSliderThumbSize);
        skin.VerticalScrollbar.FixedWidth = unit * ScrollbarSize.X;
        skin.HorizontalScrollbar.FixedHeight = unit * ScrollbarSize.Y;
    }
}

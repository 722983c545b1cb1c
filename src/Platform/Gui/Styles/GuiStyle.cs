namespace Tavren.Platform;

/// <summary>The look of one kind of control. A new style shows white text and nothing else.</summary>
public sealed class GuiStyle
{
    public GuiStyleState Normal = new();
    public GuiStyleState Hover = new();
    public GuiStyleState Active = new();
    public GuiStyleState Focused = new();

    /// <summary>A checked toggle, a selected button, or the filled part of a slider's track.</summary>
    public GuiStyleState On = new();

    /// <summary>The rim of the background, which is not stretched.</summary>
    public Insets Border;

    /// <summary>Between the control's edges and its content.</summary>
    public Insets Padding;

    /// <summary>How far the background reaches beyond the control's edges.</summary>
    public Insets Overflow;

    /// <summary>When above 0, the control has this width, in the middle of its rectangle.</summary>
    public float FixedWidth;

    /// <summary>When above 0, the control has this height, in the middle of its rectangle.</summary>
    public float FixedHeight;

    public TextAnchor Alignment;

    /// <summary>Null for the shipped font.</summary>
    public Font? Font;

    public FontStyle FontStyle;
    public int FontSize = 18;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineHeight = 1.4f;

    /// <summary>The width of a rim round the letters, in font sizes.</summary>
    public float Outline;

    public Color OutlineColor = Color.Black;

    /// <summary>A style that starts out the same and can be changed apart from this one.</summary>
    public GuiStyle Copy()
    {
        var copy = (GuiStyle)MemberwiseClone();
        (copy.Normal, copy.Hover, copy.Active, copy.Focused, copy.On) =
            (Normal.Copy(), Hover.Copy(), Active.Copy(), Focused.Copy(), On.Copy());
        return copy;
    }

    /// <summary>The part of a rectangle that a control of this style takes.</summary>
    internal Rect Fit(Rect area)
    {
        var size = new Vector2(FixedWidth > 0 ? FixedWidth : area.Width, FixedHeight > 0 ? FixedHeight : area.Height);
        return new Rect(area.Position + (area.Size - size) / 2, size);
    }

    internal Texture? BackgroundIn(ControlState state) => Look(state).Background ?? Normal.Background;

    internal TextLook TextIn(ControlState state) =>
        new(FontSize, Look(state).TextColor ?? Normal.TextColor ?? Color.White, Alignment, LineHeight, Outline, OutlineColor)
        {
            Font = Font,
        };

    private GuiStyleState Look(ControlState state) =>
        (state & ControlState.On) != 0 ? On
        : (state & ControlState.Active) != 0 ? Active
        : (state & ControlState.Focused) != 0 ? Focused
        : (state & ControlState.Hover) != 0 ? Hover
        : Normal;
}

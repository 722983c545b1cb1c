namespace Tavren.Platform;

/// <summary>The look of controls that are given no other. It needs no content but the font.</summary>
internal static class BuiltInStyles
{
    public const int TrackThickness = 12;
    public const int ThumbSize = 22;
    public const int ScrollbarThickness = 16;

    private const int Radius = 6;
    private const int PlateSize = 4 * Radius;
    private const float Rim = 1.5f;

    private static readonly Color _Edge = new(0.42f, 0.52f, 0.7f);
    private static readonly Color _Accent = new(0.96f, 0.7f, 0.2f);
    private static readonly Texture _Panel = Plate(new Color(0.1f, 0.14f, 0.25f, 0.92f), _Edge);
    private static readonly Texture _Well = Plate(new Color(0.04f, 0.06f, 0.12f), _Edge);
    private static readonly Texture _FocusedWell = Plate(new Color(0.04f, 0.06f, 0.12f), _Accent);
    private static readonly Texture _Raised = Plate(new Color(0.2f, 0.32f, 0.55f), _Edge);
    private static readonly Texture _Lit = Plate(new Color(0.28f, 0.43f, 0.7f), Color.White);
    private static readonly Texture _FocusedRaised = Plate(new Color(0.2f, 0.32f, 0.55f), _Accent);
    private static readonly Texture _Chosen = Plate(new Color(0.07f, 0.55f, 0.55f), _Accent);

    public static GuiStyle Label() => new() { Alignment = TextAnchor.MiddleLeft };

    public static GuiStyle Box() => Plated(_Panel, TextAnchor.UpperCenter);

    public static GuiStyle Window()
    {
        var style = Box();
        (style.FontSize, style.Padding) = (14, default);
        return style;
    }

    public static GuiStyle Button()
    {
        var style = Plated(_Raised, TextAnchor.MiddleCenter);
        (style.Hover.Background, style.Active.Background, style.Focused.Background, style.On.Background) =
            (_Lit, _Panel, _FocusedRaised, _Chosen);
        return style;
    }

    public static GuiStyle Field(TextAnchor alignment)
    {
        var style = Plated(_Well, alignment);
        style.Focused.Background = _FocusedWell;
        return style;
    }

    public static GuiStyle Track(float width, float height)
    {
        var style = Plated(_Well, TextAnchor.MiddleCenter);
        (style.FixedWidth, style.FixedHeight, style.On.Background) = (width, height, _Chosen);
        return style;
    }

    public static GuiStyle Thumb(float size)
    {
        var style = Button();
        (style.FixedWidth, style.FixedHeight, style.Active.Background) = (size, size, _Lit);
        return style;
    }

    private static GuiStyle Plated(Texture background, TextAnchor alignment) => new()
    {
        Normal = { Background = background },
        Border = new Insets(Radius),
        Padding = new Insets(8, 8, 4, 4),
        Alignment = alignment,
    };

    /// <summary>A square with rounded corners and a rim.</summary>
    private static Texture Plate(Color fill, Color rim)
    {
        var plate = new Texture(PlateSize, PlateSize);
        for (var y = 0; y < PlateSize; y++)
        {
            for (var x = 0; x < PlateSize; x++)
            {
                var center = new Vector2(x + 0.5f, y + 0.5f);
                var depth = Radius - Vector2.Distance(center, Vector2.Clamp(center, new Vector2(Radius), new Vector2(PlateSize - Radius)));
                plate.SetPixel(x, y, Color.Lerp(rim, fill, depth - Rim + 0.5f).Faded(Maths.Clamp01(depth + 0.5f)));
            }
        }

        return plate;
    }
}

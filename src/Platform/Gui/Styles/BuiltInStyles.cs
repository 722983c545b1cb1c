/*
 * Draws the pictures of the built-in controls pixel by pixel and wraps them in the styles that a
 * new GuiSkin starts with. The textures are made once, as the static fields are initialised, and
 * are shared by the styles that show them, while each factory method returns a new GuiStyle that
 * its caller may change. Window and Thumb rely on that when they overwrite settings of a Box or a
 * Button. A state given no background here shows the normal one, through GuiStyle.BackgroundIn.
 */
namespace Tavren.Platform;

/// <summary>The look of controls that are given no other. It needs no content but the font.</summary>
internal static class BuiltInStyles
{
    public const int TrackThickness = 12;
    public const int ThumbSize = 22;
    public const int ScrollbarThickness = 16;

    private const int Radius = 6;
    /// <summary>
    /// Two corners of 6 pixels and 12 between them: Plated sets the border to Radius, so the part
    /// that stretches holds no curve.
    /// </summary>
    private const int PlateSize = 4 * Radius;
    private const float Rim = 1.5f;

    /// <summary>How far the focus ring's glow reaches out from the face it rings, and the face's rounding.</summary>
    private const int RingGlow = 15;
    private const int RingRadius = 12;
    /// <summary>
    /// 15 + 12 + 1 = 28, which takes in the glow, the whole curve and a pixel of straight edge, so
    /// that stretching leaves the corners alone.
    /// </summary>
    private const int RingCorner = RingGlow + RingRadius + 1;

    /// <summary>
    /// The two colours must stay above the textures: static fields are initialised in the order
    /// they are written, and the plates read these.
    /// </summary>
    private static readonly Color _Edge = new(0.42f, 0.52f, 0.7f);
    private static readonly Color _Accent = new(0.96f, 0.7f, 0.2f);
    private static readonly Texture _Panel = Plate(new Color(0.1f, 0.14f, 0.25f, 0.92f), _Edge);
    private static readonly Texture _Well = Plate(new Color(0.04f, 0.06f, 0.12f), _Edge);
    private static readonly Texture _FocusedWell = Plate(new Color(0.04f, 0.06f, 0.12f), _Accent);
    private static readonly Texture _Raised = Plate(new Color(0.2f, 0.32f, 0.55f), _Edge);
    private static readonly Texture _Lit = Plate(new Color(0.28f, 0.43f, 0.7f), Color.White);
    private static readonly Texture _FocusedRaised = Plate(new Color(0.2f, 0.32f, 0.55f), _Accent);
    private static readonly Texture _Chosen = Plate(new Color(0.07f, 0.55f, 0.55f), _Accent);
    private static readonly Texture _Ring = Ring();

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
        // GuiStyle.Look tries On, then Active, Focused and Hover, so a selected button keeps the
        // chosen plate even while it is pressed.
        var style = Plated(_Raised, TextAnchor.MiddleCenter);
        (style.Hover.Background, style.Active.Background, style.Focused.Background, style.On.Background) =
            (_Lit, _Panel, _FocusedRaised, _Chosen);
        return style;
    }

    /// <summary>A gold rim with a warm glow outside it and a dark line inside, which reads on light and dark alike.</summary>
    public static GuiStyle Focus() => new()
    {
        Normal = { Background = _Ring },
        Border = new Insets(RingCorner),
        Overflow = new Insets(RingGlow),
    };

    public static GuiStyle Field(TextAnchor alignment)
    {
        var style = Plated(_Well, alignment);
        style.Focused.Background = _FocusedWell;
        return style;
    }

    /// <summary>
    /// A size of 0 leaves that direction to the control's rectangle, as Fit fixes sizes above 0
    /// alone: Track(0, 12) in a rectangle of 200 by 30 is 200 by 12, set 9 pixels down.
    /// </summary>
    public static GuiStyle Track(float width, float height)
    {
        var style = Plated(_Well, TextAnchor.MiddleCenter);
        (style.FixedWidth, style.FixedHeight, style.On.Background) = (width, height, _Chosen);
        return style;
    }

    public static GuiStyle Thumb(float size)
    {
        // Swaps the button's dark pressed plate for the lit one, so that a thumb stays bright
        // while it is held.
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
                // How far the pixel's centre lies inside the rounded edge, measured from the
                // nearest point of the inner square: 6 in the middle, 0.5 for the outermost pixel
                // of a straight side, about -1.8 for the corner pixel.
                var depth = Radius - Vector2.Distance(center, Vector2.Clamp(center, new Vector2(Radius), new Vector2(PlateSize - Radius)));
                // Rim gives way to fill over one pixel around depth 1.5, and opacity falls from 1
                // to 0 between depths 0.5 and -0.5, which smooths the curve.
                plate.SetPixel(x, y, Color.Lerp(rim, fill, depth - Rim + 0.5f).Faded(Maths.Clamp01(depth + 0.5f)));
            }
        }

        return plate;
    }

    /// <summary>Lays the ring out by its distance from the edge of the face: outward positive.</summary>
    private static Texture Ring()
    {
        const int size = 2 * RingCorner + 2;
        var (gold, glow, ink) = (new Color(1, 0.8f, 0.25f), new Color(1, 0.9f, 0.55f), new Color(0.23f, 0.13f, 0.09f));
        var ring = new Texture(size, size);
        // The face's half size without its rounding: 29 - 15 - 12 = 2, so the face ends 14 pixels
        // from the centre and the other 15 are glow, matching the style's Overflow.
        var half = new Vector2(size / 2f - RingGlow - RingRadius);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var beyond = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) - new Vector2(size / 2f)) - half;
                // Distance to a rounded rectangle: the first term counts outside the inner box,
                // the second inside it. The centre pixels get -13.5, the outermost pixel of a
                // middle row 14.5.
                var d = Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - RingRadius;
                ring.SetPixel(x, y, RingPixel(d, gold, glow, ink));
            }
        }

        return ring;
    }

    /// <summary>
    /// A gold band a little outside the face, with a gleam along its middle and a dark line on either side, then a fading glow.
    /// </summary>
    private static Color RingPixel(float d, Color gold, Color glow, Color ink)
    {
        // 1 between the two distances, with a ramp one pixel wide centred on each end.
        static float Band(float d, float from, float to) => Maths.Clamp01(d - from + 0.5f) * Maths.Clamp01(to - d + 0.5f);

        var fade = Maths.Clamp01(1 - ((d - 8.5f) / (RingGlow - 8.5f)));
        // The glow starts at 8, under the outer dark line, and squaring the fade makes it drop
        // quickly before it reaches 0 at 15.
        var color = glow.Faded(0.9f * fade * fade * Maths.Clamp01(d - 8));
        // Painted from the bottom up, so the order matters: gold covers the wider ink but for a
        // pixel at each side, around 2 and 8. Below 1 nothing is painted, which leaves the face
        // clear.
        color = Over(color, ink.Faded(0.9f * Band(d, 1.5f, 8.5f)));
        color = Over(color, gold.Faded(Band(d, 2.5f, 7.5f)));
        return Over(color, Color.Lerp(gold, Color.White, 0.65f).Faded(0.85f * Band(d, 4.5f, 5.5f)));
    }

    private static Color Over(Color under, Color over)
    {
        // Blends colours whose channels are not multiplied by alpha: 0.5 over 0.5 gives alpha 0.75
        // and the upper colour a weight of 2/3. Two clear pixels return early, as the weight would
        // be 0 / 0.
        var alpha = over.A + (under.A * (1 - over.A));
        return alpha <= 0 ? under : Color.Lerp(under, over, over.A / alpha) with { A = alpha };
    }
}

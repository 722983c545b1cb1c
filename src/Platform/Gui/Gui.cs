namespace Tavren.Platform;

/// <summary>
/// The immediate-mode GUI, for use inside <c>OnGuiPass</c>: in pixels with y down. Its settings start afresh for each component.
/// A control that is given no style takes the skin's.
/// </summary>
public static partial class Gui
{
    public static GuiEvent Event => State.Event;

    /// <summary>Everything that the component draws lies over what is drawn at a greater depth.</summary>
    public static int Depth { get => State.Depth; set => State.Depth = value; }

    /// <summary>Tints all that follows.</summary>
    public static Color Color { get => State.Color; set => State.Color = value; }

    /// <summary>Null chooses the built-in skin.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static GuiSkin Skin { get => State.Skin ?? State.DefaultSkin; set => State.Skin = value; }

    /// <summary>Moves what is drawn, though not where controls are hit.</summary>
    public static Matrix3x2 Matrix { get => State.Matrix; set => State.Matrix = value; }

    /// <summary>Disabled controls are dimmed and take no input.</summary>
    public static bool Enabled { get => State.Enabled; set => State.Enabled = value; }

    /// <summary>The name of the control that has the keyboard; empty when none has, or it has no name.</summary>
    public static string FocusedControlName => State.Focus.Name;

    private static GuiSystem State => Engine.Current.Gui;

    /// <summary>Names the next control that can take the keyboard.</summary>
    public static void SetNextControlName(string name) => State.NextName = name;

    /// <summary>Gives the keyboard to the control of that name, or to none for the empty name.</summary>
    public static void FocusControl(string name) => (State.Focus, State.Caret) = ((name, default), int.MaxValue);

    /// <summary>Turns all that follows clockwise about a point.</summary>
    public static void RotateAround(float degrees, Vector2 pivot) =>
        Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot) * Matrix;

    public static bool HasGlyph(char character) => State.Painter.Font.Has(character);

    /// <summary>The width of the widest line of a text and the height of all its lines, as a label would set them.</summary>
    public static Vector2 MeasureText(string text, GuiStyle? style = null) =>
        State.Painter.Measure(text, (style ?? Skin.Label).TextIn(ControlState.Normal));

    public static void Label(Rect area, string text, GuiStyle? style = null) => Paint(area, text, null, style ?? Skin.Label);

    public static void Label(Rect area, GuiContent content, GuiStyle? style = null) =>
        Paint(area, content.Text, content.Image, style ?? Skin.Label);

    public static void Box(Rect area, GuiContent? content = null, GuiStyle? style = null) =>
        Paint(area, content?.Text, content?.Image, style ?? Skin.Box);

    /// <summary>Draws a picture; an <paramref name="aspect"/> of 0 takes its own width over its height.</summary>
    public static void DrawTexture(
        Rect area, Texture? picture, ScaleMode mode = ScaleMode.StretchToFill, bool alphaBlend = true, float aspect = 0)
    {
        if (State.IsPainting && picture is not null)
            State.Painter.Picture(picture, area, mode, aspect, Color, alphaBlend ? Blend.Alpha : Blend.Opaque);
    }

    /// <summary>Stretches a <paramref name="part"/> of a picture, in fractions with y up, over a rectangle.</summary>
    public static void DrawTexturePart(Rect area, Texture? picture, Rect part, bool alphaBlend = true)
    {
        if (State.IsPainting && picture is not null)
            State.Painter.Picture(picture, area, part, Color, alphaBlend ? Blend.Alpha : Blend.Opaque);
    }
}

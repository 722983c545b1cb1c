namespace Tavren.Platform;

/// <summary>A text on a canvas, set from left to right as it is given.</summary>
public sealed class CanvasText : Graphic
{
    public string Text = "";
    public int FontSize = 18;
    public TextAnchor Alignment;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineHeight = 1.4f;

    /// <summary>The width of a rim round the letters, in font sizes.</summary>
    public float Outline;

    public Color OutlineColor = Color.Black;

    internal override void Draw(ScreenPainter painter, Rect area) =>
        painter.Text(Text, area, new TextLook(FontSize, Color, Alignment, LineHeight, Outline, OutlineColor.Faded(Color.A)), Color.White);
}

namespace Tavren.Platform;

/// <summary>A text on a canvas, set from left to right as it is given. What stands between &lt;b&gt; and &lt;/b&gt; is heavier.</summary>
public sealed class CanvasText : Graphic
{
    /// <summary>How much a heavy letter swells, in font sizes.</summary>
    private const float BoldSwell = 0.02f;

    public string Text = "";

    /// <summary>Null for the shipped font.</summary>
    public Font? Font;

    public int FontSize = 18;
    public TextAnchor Alignment;

    /// <summary>Breaks lines that are wider than the rectangle, between words where it can.</summary>
    public bool Wrap;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineHeight = 1.4f;

    /// <summary>The width of a rim round the letters, in font sizes.</summary>
    public float Outline;

    public Color OutlineColor = Color.Black;

    private readonly TextBlock _Block = new();

    internal override void Draw(ScreenPainter painter, Rect area)
    {
        var look = new TextLook(FontSize, Color, Alignment, LineHeight, Outline, OutlineColor.Faded(Color.A)) { Font = Font };
        _Block.Set(Text, Wrap ? area.Width : float.PositiveInfinity, look, painter);

        var lineHeight = FontSize * LineHeight;
        var top = area.Y + (area.Height - _Block.Lines.Count * lineHeight) * look.Pivot.Y;
        foreach (var line in _Block.Lines)
        {
            var left = area.X + (area.Width - painter.Measure(_Block[line], look).X) * look.Pivot.X;
            DrawLine(painter, line, new Vector2(left, top), look with { Anchor = TextAnchor.UpperLeft });
            top += lineHeight;
        }
    }

    private void DrawLine(ScreenPainter painter, Range line, Vector2 pen, in TextLook look)
    {
        var heavy = look.Outline > 0 ? look : look with { Outline = BoldSwell, OutlineColor = Color };
        for (var start = line.Start.Value; start < line.End.Value;)
        {
            var run = _Block.RunAt(start..line.End, out var isBold);
            painter.Text(run, new Rect(pen, Vector2.Zero), isBold ? heavy : look, Tint);
            pen.X += painter.Measure(run, look).X;
            start += run.Length;
        }
    }
}

namespace Tavren.Platform;

/// <summary>A text that stands in the world, anchored at its object and set from left to right as it is given.</summary>
public sealed class TextMesh : FlatRenderer
{
    private const float LineHeight = 1.4f;

    /// <summary>The font size that the glyphs are made for before they are scaled.</summary>
    private const float GlyphSize = 64;

    [Authored]
    public string Text { get; set => Reshape(ref field, value); } = "";

    /// <summary>The font size in world units.</summary>
    [Authored]
    public float CharacterSize { get; set => Reshape(ref field, value); } = 1;

    [Authored]
    public TextAnchor Anchor { get; set => Reshape(ref field, value); } = TextAnchor.MiddleCenter;

    /// <summary>A bound that needs no font: few glyphs are wider than the font size.</summary>
    private protected override Rect Area =>
        Rect.Around(Vector2.Zero, new Vector2(Text.Length, (Text.AsSpan().Count('\n') + 1) * LineHeight) * 2 * CharacterSize);

    internal override void Draw(Painter painter)
    {
        var letters = Engine.Current.Gui.Painter;
        letters.Begin(painter.List);
        letters.ToScreen = Matrix3x2.CreateScale(new Vector2(1, -1) * CharacterSize / GlyphSize) * ToScreen(painter);
        letters.Text(Text, default, new TextLook(GlyphSize, Tint, Anchor, LineHeight, Outline: 0, default), Color.White);
        letters.EndLayer(0);
        letters.Flush(painter.List);
    }
}

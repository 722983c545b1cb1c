namespace Tavren.Platform;

internal sealed partial class ScreenPainter
{
    /// <summary>Larger text is magnified from glyphs of this size, so that a headline cannot flood the atlas.</summary>
    private const int LargestGlyph = 192;

    /// <summary>How far the baseline lies below the middle of a line, in ems.</summary>
    private const float BaselineDrop = 0.27f;

    private const char ZeroWidthNonJoiner = '\u200C';

    private readonly Dictionary<Font, GlyphAtlas> _Atlases = [];

    public Font Font => field ??= Font.Of(Engine.Current.Content.Folder);

    /// <summary>The width of the widest line and the height of all lines.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, in TextLook look)
    {
        var size = Vector2.Zero;
        foreach (var line in text.Split('\n'))
            size = new Vector2(MathF.Max(size.X, WidthOf(text[line], look)), size.Y + look.Size * look.LineHeight);
        return size;
    }

    /// <summary>Draws the characters from left to right as they come, anchored in a rectangle that they may overflow.</summary>
    public void Text(ReadOnlySpan<char> text, Rect area, in TextLook look, Color tint)
    {
        if (look.Size <= 0)
            return;

        // All outlines go first, or each would cut into the letter that it joins.
        if (look.Outline > 0)
            Lines(text, area, look, (int)MathF.Ceiling(look.Outline * GlyphSize(look.Size)), look.OutlineColor * tint);
        Lines(text, area, look, outline: 0, look.Color * tint);
    }

    private static bool IsSilent(char character) => character is < ' ' or ZeroWidthNonJoiner;

    private int GlyphSize(float size) => Math.Clamp((int)MathF.Round(size * _Density), 1, LargestGlyph);

    /// <summary>The GUI pixels to one pixel of a glyph.</summary>
    private float GlyphScale(float size) => MathF.Max(1 / _Density, size / LargestGlyph);

    /// <summary>Rounded down to whole pixels, so that joined letters never part.</summary>
    private float AdvanceOf(char character, in TextLook look) =>
        IsSilent(character) ? 0 : MathF.Floor((look.Font ?? Font).AdvanceOf(character) * GlyphSize(look.Size)) * GlyphScale(look.Size);

    private GlyphAtlas AtlasOf(Font font) => _Atlases.TryGetValue(font, out var atlas) ? atlas : _Atlases[font] = new GlyphAtlas(font);

    private float WidthOf(ReadOnlySpan<char> line, in TextLook look)
    {
        var width = 0f;
        foreach (var character in line)
            width += AdvanceOf(character, look);
        return width;
    }

    private void Lines(ReadOnlySpan<char> text, Rect area, in TextLook look, int outline, Color color)
    {
        var lineHeight = look.Size * look.LineHeight;
        var top = area.Y + (area.Height - (text.Count('\n') + 1) * lineHeight) * look.Pivot.Y;
        foreach (var range in text.Split('\n'))
        {
            var left = area.X + (area.Width - WidthOf(text[range], look)) * look.Pivot.X;
            Line(text[range], Snap(new Vector2(left, top + lineHeight / 2 + look.Size * BaselineDrop)), look, outline, color);
            top += lineHeight;
        }
    }

    private void Line(ReadOnlySpan<char> line, Vector2 pen, in TextLook look, int outline, Color color)
    {
        var (atlas, scale) = (AtlasOf(look.Font ?? Font), GlyphScale(look.Size));
        foreach (var character in line)
        {
            if (IsSilent(character))
                continue;

            var (page, uv, area) = atlas.Find(character, GlyphSize(look.Size), outline);
            Quad(page, new Rect(pen + area.Position * scale, area.Size * scale), uv, color, Blend.Alpha);
            pen.X += AdvanceOf(character, look);
        }
    }

    private Vector2 Snap(Vector2 point) => Vector2.Round((point + ToScreen.Translation) * _Density) / _Density - ToScreen.Translation;
}

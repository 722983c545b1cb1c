namespace Tavren.Platform;

/// <summary>A lamp, drawn as a soft glow that brightens what lies behind it.</summary>
public sealed class Light : Renderer
{
    private const int GlowSize = 64;

    /// <summary>The share of its colour that a light of intensity 1 adds at its centre.</summary>
    private const float Brightness = 0.5f;

    private static readonly Texture _Glow = MakeGlow();

    public float Intensity = 1;

    /// <summary>The glow's radius, in units.</summary>
    [Authored]
    public float Range { get; set => Reshape(ref field, value); } = 10;

    internal override void Draw(Painter painter)
    {
        var area = new Rect(-Range, -Range, 2 * Range, 2 * Range);
        var color = Tint.Faded(Maths.Clamp01(Intensity * Brightness));
        painter.Picture(_Glow, area, painter.View.Facing(Transform.Position), color, material: null, Blend.Additive);
    }

    private protected override Bounds MeasureBounds() => new(Transform.Position, new Vector3(2 * Range));

    private static Texture MakeGlow()
    {
        var glow = new Texture(GlowSize, GlowSize);
        var center = new Vector2(GlowSize - 1) / 2;
        for (var i = 0; i < GlowSize * GlowSize; i++)
        {
            var (y, x) = Math.DivRem(i, GlowSize);
            var nearness = Maths.Clamp01(1 - Vector2.Distance(new Vector2(x, y), center) / center.X);
            glow.SetPixel(x, y, Color.White.Faded(nearness * nearness));
        }

        return glow;
    }
}

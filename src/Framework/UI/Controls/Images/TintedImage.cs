namespace Tavren.Framework.UI;

/// <summary>What the tinted picture controls have in common.</summary>
public abstract class TintedImage : Control, IImage
{
    public Texture? Texture { get; set; }

    public bool AlphaBlend { get; set; } = true;

    public Color TintColor { get; set; } = Color.White;

    /// <summary>When set, its alpha replaces the tint's.</summary>
    public Fading? AlphaFading { get; set; }

    protected abstract void DrawTexture();

    protected override void Render()
    {
        var color = Gui.Color;
        Gui.Color = AlphaFading.OrNull()?.ApplyAlpha(TintColor) ?? TintColor;
        DrawTexture();
        Gui.Color = color;
    }
}

namespace Tavren.Framework.UI;

/// <summary>A part of a picture, stretched over the control.</summary>
public class ImageWithTexCoords : TintedImage
{
    /// <summary>In fractions of the picture, y up.</summary>
    public Rect TextureCoordinate { get; set; } = Rect.Unit;

    protected override void DrawTexture() => Gui.DrawTexturePart(RenderArea, Texture, TextureCoordinate, AlphaBlend);
}

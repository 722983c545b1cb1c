/*
 * Places a single texture with the orientation worked out by FlatRenderer; without a picture its
 * area is empty and nothing is drawn.
 */
namespace Tavren.Platform;

/// <summary>Draws one picture with its pivot at the object.</summary>
public sealed class PictureRenderer : FlatRenderer
{
    [Authored]
    public Texture? Picture { get; set => Reshape(ref field, value); }

    private protected override Rect Area => Picture?.Area ?? default;

    internal override void Draw(Painter painter)
    {
        if (Picture is not null)
            painter.Picture(Picture, Picture.Area, ToScreen(painter), Tint, SharedMaterial, Blend);
    }
}

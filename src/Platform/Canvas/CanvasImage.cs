namespace Tavren.Platform;

/// <summary>A picture on a canvas, or a plain fill when it has none.</summary>
public sealed class CanvasImage : Graphic
{
    public Texture? Picture;

    /// <summary>The rim of the picture, which is not stretched.</summary>
    public Insets Border;

    public bool PreserveAspect;

    internal override void Draw(ScreenPainter painter, Rect area)
    {
        if (PreserveAspect)
            painter.Picture(Picture ?? Texture.White, area, ScaleMode.ScaleToFit, aspect: 0, Color * Tint);
        else
            painter.Sliced(Picture ?? Texture.White, area, Border, Color * Tint);
    }
}

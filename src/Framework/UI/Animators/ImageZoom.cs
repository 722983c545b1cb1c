namespace Tavren.Framework.UI;

/// <summary>Zooms and pans controls by the part of their picture that they show.</summary>
public class ImageZoom : ImageAnimator<ImageZoom.ZoomData>
{
    private const float LeastZoom = 0.001f;

    public void Zoom(ImageWithTexCoords image, float duration, Rect startTextCoords, Rect destTextCoords) =>
        Start(new ZoomData(Checked(image), startTextCoords, destTextCoords), duration);

    public void ZoomTo(ImageWithTexCoords image, float duration, Rect destTextCoords) =>
        Zoom(image, duration, Checked(image).TextureCoordinate, destTextCoords);

    /// <summary>Magnifies the middle of the picture by these factors.</summary>
    public void ZoomTo(ImageWithTexCoords image, float duration, float zoomInX, float zoomInY) =>
        ZoomTo(image, duration,
            Rect.Around(Rect.Unit.Center, Vector2.One / Vector2.Max(new Vector2(zoomInX, zoomInY), new Vector2(LeastZoom))));

    /// <summary>Zooms to a rectangle in the picture's pixels; <paramref name="inverseY"/> measures its y from the top.</summary>
    public void ZoomTo(ImageWithTexCoords image, float duration, float x, float y, float width, float height, bool inverseY)
    {
        var texture = Checked(image).Texture ?? throw new ArgumentNullException(paramName: null, "Invalid image.Texture");
        var size = new Vector2(texture.Width, texture.Height);
        ZoomTo(image, duration, new Rect(new Vector2(x, inverseY ? size.Y - y : y) / size, new Vector2(width, height) / size));
    }

    protected override void OnFrame() => Advance();

    private protected override void Apply(ZoomData zoom, TimeWatch timer) => zoom.Image.TextureCoordinate = new Rect(
        Vector2.Lerp(zoom.SourceRect.Position, zoom.DestRect.Position, timer.Percent),
        Vector2.Lerp(zoom.SourceRect.Size, zoom.DestRect.Size, timer.Percent));

    /// <summary>One running zoom.</summary>
    public sealed record ZoomData(ImageWithTexCoords Image, Rect SourceRect, Rect DestRect);
}

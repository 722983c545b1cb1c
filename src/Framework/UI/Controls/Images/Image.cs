namespace Tavren.Framework.UI;

/// <summary>A whole picture.</summary>
public class Image : TintedImage
{
    public ScaleMode Scale { get; set; } = ScaleMode.ScaleToFit;

    /// <summary>Width over height; 0 takes the picture's own.</summary>
    public float ImageAspect { get; set; }

    /// <summary>Degrees clockwise about its middle.</summary>
    public float? Rotation { get; set; }

    protected override void DrawTexture()
    {
        var matrix = Gui.Matrix;
        if (Rotation is { } angle)
            Gui.RotateAround(angle, RenderArea.Center);
        Gui.DrawTexture(RenderArea, Texture, Scale, AlphaBlend, ImageAspect);
        Gui.Matrix = matrix;
    }
}

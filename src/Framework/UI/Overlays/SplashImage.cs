namespace Tavren.Framework.UI;

/// <summary>One picture of a splash screen.</summary>
public sealed class SplashImage
{
    public string Name = "Image";
    public Texture? Image;
    public ScaleMode Scale = ScaleMode.ScaleToFit;

    /// <summary>Its share of the screen, 0 to 1.</summary>
    public float WidthPercent = 0.7f;

    /// <inheritdoc cref="WidthPercent"/>
    public float HeightPercent = 0.7f;

    /// <summary>Seconds for which it shows, its fade-out included.</summary>
    public float MaxDuration = 4;

    /// <summary>Seconds before it can be cut short.</summary>
    public float MinDuration = 4;

    public Texture? GetImage() => Image;
}

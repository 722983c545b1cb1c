namespace Tavren.Platform;

/// <summary>How a picture fills a rectangle of another shape.</summary>
public enum ScaleMode
{
    StretchToFill,
    ScaleAndCrop,
    ScaleToFit,
}

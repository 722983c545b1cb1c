namespace Tavren.Platform;

/// <summary>Whether shadows favour sharpness or steadiness.</summary>
public enum ShadowProjection
{
    CloseFit,
    StableFit,
}

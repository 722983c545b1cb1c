namespace Tavren.Platform;

/// <summary>Whether textures seen at a slant are sampled more finely.</summary>
public enum AnisotropicFiltering
{
    Disable,
    Enable,
    ForceEnable,
}

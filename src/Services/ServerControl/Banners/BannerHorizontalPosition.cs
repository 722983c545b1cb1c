namespace Tavren.ServerControl;

/// <summary>Where a banner sits across the screen.</summary>
public enum BannerHorizontalPosition
{
    Center,
    Left,
    Right,
}

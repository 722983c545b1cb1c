namespace Tavren.ServerControl;

/// <summary>The edge of the screen at which a banner sits.</summary>
public enum BannerVerticalPosition
{
    Bottom,
    Top,
}

namespace Tavren.ServerControl;

/// <summary>How an ad network is to lay out its adverts.</summary>
public enum DeviceOrientation
{
    Portrait,
    Landscape,
}

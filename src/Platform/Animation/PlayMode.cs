namespace Tavren.Platform;

/// <summary>Which other clips fade out when one fades in.</summary>
public enum PlayMode
{
    StopSameLayer,
    StopAll,
}

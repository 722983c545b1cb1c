namespace Tavren.ServerControl;

/// <summary>The place in the mediation of the Tapsell network's second generation.</summary>
public sealed class TapsellPlusInterstitialService(int priority, DeviceOrientation orientation)
    : TapsellService<TapsellPlusInterstitialService>(priority, orientation);

namespace Tavren.ServerControl;

/// <summary>The Tapsell network's place in the mediation.</summary>
public sealed class TapsellInterstitialService(int priority, DeviceOrientation orientation)
    : TapsellService<TapsellInterstitialService>(priority, orientation);

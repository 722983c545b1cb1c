namespace Tavren.ServerControl;

/// <summary>The app stores. Servers send these numbers.</summary>
public enum MarketType
{
    /// <summary>Whichever store handles Android's generic market links.</summary>
    Global,
    Bazaar,
    Myket,
    IranApps,
    Cando,
    Jhoobin,
    GooglePlay,
    Amazon,
}

namespace Tavren.ServerControl;

/// <summary>The application's identity on the makers' servers. It survives scene loads.</summary>
public sealed class AppSetting : Component
{
    private const MarketType BuildMarket = MarketType.Bazaar;

    public string AppId = "";

    /// <summary>The makers' id in the stores.</summary>
    public string DeveloperName = "";

    public static AppSetting? Instance
    {
        get => EngineSlot<AppSetting>.Value.OrNull();
        private set => EngineSlot<AppSetting>.Value = value;
    }

    /// <summary>The id of this store's build of the application.</summary>
    public string MarketAppId { get; set; } = "";

    public MarketType Market => BuildMarket;

    public static string CreateMarketId(string appId) => $"{appId}{BuildMarket}";

    protected override void OnCreated()
    {
        if (Singleton.Claim(this, Instance))
            (Instance, MarketAppId) = (this, CreateMarketId(AppId));
    }
}

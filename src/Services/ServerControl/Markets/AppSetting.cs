namespace Tavren.ServerControl;

/// <summary>The application's identity on the makers' servers. It survives scene loads.</summary>
[OneInstance]
public sealed partial class AppSetting : Component
{
    private const MarketType BuildMarket = MarketType.Bazaar;

    public string AppId = "";

    /// <summary>The makers' id in the stores.</summary>
    public string DeveloperName = "";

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

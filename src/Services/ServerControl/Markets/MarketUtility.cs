using Tavren.Plugins;

namespace Tavren.ServerControl;

/// <summary>Opens the pages of applications and developers in the app stores.</summary>
public static partial class MarketUtility
{
    /// <summary>An application's web page.</summary>
    public static string GetURL(string packageName, MarketType market) => Fill(GetMarketInfo(market).UrlFormat, packageName);

    /// <summary>The link that opens an application's page in the store's own application.</summary>
    public static string GetAndroidURL(string packageName, MarketType market) =>
        Fill(GetMarketInfo(market).AndroidMarketUrlFormat, packageName);

    public static void OpenPage(string packageName, MarketType market) =>
        AndroidUtil.OpenAndroidRatePage(GetAndroidURL(packageName, market), packageName);

    public static void OpenPageGlobal(string packageName) => OpenPage(packageName, MarketType.Global);

    /// <summary>Opens the page on which this application is rated.</summary>
    public static void OpenRatePage(MarketType market) => OpenRatePage(App.Identifier, market);

    public static void OpenRatePage(string packageName, MarketType market)
    {
        var store = GetMarketInfo(market);
        if (store.EditRateIntent)
            AndroidUtil.OpenAndroidRatePageEdit(GetRatingAndroidURL(packageName, market), store.PackageName);
        else
            AndroidUtil.OpenAndroidRatePage(GetRatingAndroidURL(packageName, market), store.PackageName);
    }

    public static void OpenDeveloperPage(string developerId, MarketType market) =>
        AndroidUtil.OpenAndroidRatePage(GetAndroidDeveloperURL(developerId, market), GetMarketInfo(market).PackageName);

    private static string GetRatingAndroidURL(string packageName, MarketType market) =>
        Fill(GetMarketInfo(market).AndroidMarketRateUrlFormat, packageName);

    private static string GetAndroidDeveloperURL(string developerId, MarketType market) =>
        Fill(GetMarketInfo(market).AndroidMarketDeveloperUrlFormat, developerId);

    private static MarketInfo GetMarketInfo(MarketType market) => Array.Find(_Markets, store => store.Market == market) ?? _Markets[0];

    /// <summary>The id comes from a server, and must not add parameters of its own.</summary>
    private static string Fill(string format, string id) => format.Replace("{0}", Uri.EscapeDataString(id), StringComparison.Ordinal);
}

/*
 * Holds the link templates of each store as one table, with a row per MarketType. The methods of
 * MarketUtility look up a row by its Market, pick the template for a page, a rating or a
 * developer, and let Fill put the escaped id in place of "{0}". A new store needs only a new row,
 * but the first row must stay first, as the lookup falls back on it.
 */
namespace Tavren.ServerControl;

public static partial class MarketUtility
{
    private const string PlayHost = "play.store.invalid";
    /// <summary>
    /// The doubled braces come out of the interpolation as a plain "{0}", which Fill then replaces:
    /// for com.example.game the link ends in id=com.example.game.
    /// </summary>
    private const string PlayPage = $"https://{PlayHost}/store/apps/details?id={{0}}";
    private const string MarketPage = "market://details?id={0}";
    private const string AmazonPage = "amzn://apps/android?p={0}";
    /// <summary>
    /// Serves for both the page and the rating; what sets rating apart is EditRateIntent in the
    /// table row, which makes OpenRatePage call a different AndroidUtil method.
    /// </summary>
    private const string BazaarPage = "bazaar://details?id={0}";

    /// <summary>The first also serves for any unknown store.</summary>
    private static readonly MarketInfo[] _Markets =
    [
        new(MarketType.Global, PlayPage, MarketPage, MarketPage, MarketPage),
        new(MarketType.GooglePlay, PlayPage, PlayPage, PlayPage, $"http://{PlayHost}/store/search?q=pub:{{0}}"),
        new(MarketType.Amazon, "http://amazon.store.invalid/{0}", AmazonPage, AmazonPage, AmazonPage),
        new(MarketType.Bazaar, "https://bazaar.store.invalid/app/{0}", BazaarPage, BazaarPage,
            "bazaar://collection?slug=by_author&aid={0}", PackageName: "com.farsitel.bazaar", EditRateIntent: true),
        new(MarketType.Myket, "http://myket.store.invalid/App/{0}/",
            "myket://details?id={0}", "myket://comment?id={0}", "http://myket.store.invalid/DeveloperApps.aspx?Packagename={0}"),
        new(MarketType.IranApps, "http://iranapps.store.invalid/app/{0}",
            "iranapps://app/{0}", "iranapps://app/{0}?a=comment&r=5", "iranapps://user/{0}"),
        new(MarketType.Cando, "http://cando.store.invalid/app.jsp?package={0}",
            "cando://details?id={0}", "cando://leave-review?id={0}", "cando://publisher?id={0}"),
        new(MarketType.Jhoobin, "http://parshub.store.invalid/push/GAME/{0}",
            "parshub://search?q={0}", "parshub://comment?q={0}", "parshub://collection?type=GAME&id={0}"),
    ];

    /// <summary>One store's links, in which "{0}" stands for a package or a developer, and the package of its own application.</summary>
    public sealed record MarketInfo(
        MarketType Market,
        string UrlFormat,
        string AndroidMarketUrlFormat,
        string AndroidMarketRateUrlFormat,
        string AndroidMarketDeveloperUrlFormat,
        string? PackageName = null,
        bool EditRateIntent = false);
}

using Tavren.ServerControl;

namespace Tavren.Advertisement;

/// <summary>Opens the links that servers send.</summary>
internal static class Links
{
    public static void Open(LinkType type, string link)
    {
        switch (type)
        {
            case LinkType.GlobalApp: MarketUtility.OpenPageGlobal(link); break;
            case LinkType.App: MarketUtility.OpenPage(link, MarketType.Bazaar); break;
            case LinkType.Developer: MarketUtility.OpenDeveloperPage(link, MarketType.Bazaar); break;
            default: OpenInBrowser(link); break;
        }
    }

    /// <summary>The system's opener would as readily run a file, so it is given web addresses only.</summary>
    public static void OpenInBrowser(string link)
    {
        if (WebAddress.Parse(link) is { } address)
            App.OpenUrl(address.AbsoluteUri);
        else
            Log.Warning($"'{link}' is not a web address, and was not opened.");
    }
}

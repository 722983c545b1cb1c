using Tavren.ServerControl;

/// <summary>Lets a button open the page on which the game is rated.</summary>
public sealed class PC : Component
{
    public void OpenCommentPage() => MarketUtility.OpenRatePage(MarketType.Bazaar);
}

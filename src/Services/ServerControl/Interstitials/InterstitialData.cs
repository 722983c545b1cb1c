using Tavren.Storage;

namespace Tavren.ServerControl;

/// <summary>The server's advert configuration for all the makers' games.</summary>
public sealed partial class InterstitialData : StreamableRecord
{
    public Game?[]? Games { get; set; }

    public static InterstitialData CreateInterstitialData() => new();

    private protected override void Map(FieldMap map) => Games = map.Records(Games);
}

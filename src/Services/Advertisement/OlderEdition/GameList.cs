/*
 * Groups the older list's games with two product page values, and maps the games as records and
 * the pages as plain values.
 */
using Tavren.Storage;

/// <summary>The older edition of the promotion list.</summary>
public sealed partial class GameList : UntrackedRecord
{
    public Game?[]? Games { get; set; }
    public string? ProductPageFa { get; set; }
    public string? ProductPageEn { get; set; }

    public static GameList CreateGameList() => new();

    private protected override void Map(FieldMap map)
    {
        Games = map.Records(Games);
        ProductPageFa = map.Value(ProductPageFa);
        ProductPageEn = map.Value(ProductPageEn);
    }
}

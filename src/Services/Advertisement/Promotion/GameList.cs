/*
 * Forms the root of the promotion data: Map takes the two arrays through Records, since their
 * entries are records with a Map of their own, and the page strings through Value.
 */
using Tavren.Framework.IO;
using Tavren.Storage;

namespace Tavren.Advertisement;

/// <summary>The makers' other games, as their server lists them.</summary>
public sealed partial class GameList : SavableRecord
{
    public Game?[]? Games { get; set => Change(ref field, value); }
    public Media?[]? Medias { get; set => Change(ref field, value); }
    public string? ProductPageFa { get; set => Change(ref field, value); }
    public string? ProductPageEn { get; set => Change(ref field, value); }

    /// <summary>
    /// Joins both arrays' records, games first; a missing array counts as empty, but empty slots
    /// come through as null.
    /// </summary>
    protected override IEnumerable<ISavable?> Parts => [.. Games ?? [], .. Medias ?? []];

    public static GameList CreateGameList() => new();

    private protected override void Map(FieldMap map)
    {
        Games = map.Records(Games);
        Medias = map.Records(Medias);
        ProductPageFa = map.Value(ProductPageFa);
        ProductPageEn = map.Value(ProductPageEn);
    }
}

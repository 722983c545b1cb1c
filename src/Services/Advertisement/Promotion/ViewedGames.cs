using Tavren.Framework.IO;
using Tavren.Storage;

namespace Tavren.Advertisement;

/// <summary>The promoted games whose store page the user has opened.</summary>
public sealed partial class ViewedGames : SavableRecord
{
    public Game?[]? Games { get; set => Change(ref field, value); }

    protected override IEnumerable<ISavable?> Parts => Games ?? [];

    public static ViewedGames CreateViewedGames() => new();

    private protected override void Map(FieldMap map) => Games = map.Records(Games);
}

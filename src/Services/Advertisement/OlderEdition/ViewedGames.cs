using Tavren.Storage;

/// <summary>The older edition of the list of viewed games.</summary>
public sealed partial class ViewedGames : UntrackedRecord
{
    public Game?[]? Games { get; set; }

    public static ViewedGames CreateViewedGames() => new();

    private protected override void Map(FieldMap map) => Games = map.Records(Games);
}

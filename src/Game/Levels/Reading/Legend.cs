/// <summary>What the characters of a level's grid and the names in its marks stand for.</summary>
public sealed class Legend : Asset, ILoadable<Legend>
{
    public ThingKind[] Kinds = [];

    public static Legend? Load(ContentLibrary content, string name) => content.ReadDocument<Legend>($"data/{name}");

    /// <summary>
    /// Null means that the symbol is no tile but a thing or a mark's digit. LevelReader relies on
    /// this to decide what to put in a cell.
    /// </summary>
    public static Tile? TileOf(char symbol) => symbol switch
    {
        '.' => Tile.Air,
        '#' => Tile.Earth,
        'X' => Tile.Block,
        '=' => Tile.Ledge,
        '-' => Tile.Shelf,
        '[' => Tile.PipeLeft,
        ']' => Tile.PipeRight,
        '<' => Tile.SidePipe,
        '~' => Tile.Lava,
        ',' => Tile.Pool,
        '_' => Tile.Bridge,
        _ => null,
    };

    /// <summary>
    /// The first kind with the symbol wins. Null means that there is none, which LevelReader
    /// reports as an error in the level.
    /// </summary>
    public ThingKind? Find(char symbol) => Array.Find(Kinds, kind => kind.Symbol == symbol);

    public ThingKind? Find(string name) => Array.Find(Kinds, kind => kind.Name == name);
}

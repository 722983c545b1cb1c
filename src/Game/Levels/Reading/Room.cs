/// <summary>
/// A part of a level that the camera scrolls through without a fade. All rooms have the same heights and lie side by side.
/// </summary>
public sealed class Room(string name, ContentNode source, Theme theme, int left)
{
    /// <summary>The lowest row; the usual floor's top is at 0.</summary>
    public const int Bottom = -2;

    public const int Rows = 14;
    public const int Top = Bottom + Rows;

    /// <summary>The view is just under this many cells wide.</summary>
    public const int ViewWidth = 25;

    private readonly List<Tile[]> _Columns = [];

    public string Name => name;

    public ContentNode Source => source;

    public Theme Theme => theme;

    public int Left => left;

    public int Right => left + _Columns.Count;

    /// <summary>A room of one screen has a camera that stands still.</summary>
    public bool IsOneScreen => _Columns.Count <= ViewWidth;

    public string Music => source["Music"]?.Text ?? theme.Music;

    /// <summary>Where a hero who falls out of this room comes down, in place of dying.</summary>
    public ContentNode? FallTo => source["FallTo"];

    public List<Thing> Things { get; } = [];

    public List<PipeShape> Pipes { get; } = [];

    public IEnumerable<Cell> Cells => Enumerable.Range(left, _Columns.Count).SelectMany(Column);

    /// <summary>Beyond the room's edges, its outermost cells go on for ever.</summary>
    public Tile this[Cell cell]
    {
        get => _Columns[Math.Clamp(cell.X - left, 0, _Columns.Count - 1)][Math.Clamp(cell.Y - Bottom, 0, Rows - 1)];
        set => _Columns[cell.X - left][cell.Y - Bottom] = value;
    }

    /// <summary>The cells at one x, from the bottom up.</summary>
    public static IEnumerable<Cell> Column(int x) => Enumerable.Range(Bottom, Rows).Select(y => new Cell(x, y));

    public bool IsSolid(Cell cell) => this[cell] is not (Tile.Air or Tile.Lava or Tile.Pool);

    public void Widen(int columns) => _Columns.AddRange(Enumerable.Range(0, columns).Select(_ => new Tile[Rows]));

    /// <summary>Each unbroken row of a tile, by its leftmost cell and its length.</summary>
    public IEnumerable<(Cell Start, int Length)> Runs(Tile tile) =>
        from cell in Cells
        where this[cell] == tile && (cell.X == left || this[cell.Step(-1, 0)] != tile)
        select (cell, Count(cell, 1, 0));

    /// <summary>How many cells in a line from this one, itself included, hold the same tile inside the room.</summary>
    public int Count(Cell start, int right, int up)
    {
        var count = 0;
        for (var cell = start; Contains(cell) && this[cell] == this[start]; cell = cell.Step(right, up))
            count++;
        return count;
    }

    private bool Contains(Cell cell) => cell.X >= left && cell.X < Right && cell.Y is >= Bottom and < Top;
}

/// <summary>Merges a room's earth and blocks into few boxes.</summary>
internal static class TerrainSolids
{
    private const float LedgeThickness = 0.5f;

    /// <summary>What touches the top or the bottom of the room goes on this far, so that nothing gets over or under it.</summary>
    private const int Overrun = 12;

    /// <summary>
    /// Boxes are whole columns, joined sideways where they are alike. A wall's face is therefore one box with no seam to catch on,
    /// and is never the same box as the floor at its foot, so that whatever walks into it gets a new contact.
    /// </summary>
    public static void Build(RoomSite site)
    {
        var room = site.Room;
        var open = new Dictionary<(int Bottom, int Top), int>();
        for (var x = room.Left - 1; x <= room.Right + 1; x++)
        {
            var spans = x <= room.Right ? Spans(room, x).ToHashSet() : [];
            foreach (var (span, left) in open.Where(entry => !spans.Contains(entry.Key)).OrderBy(entry => entry.Key).ToList())
            {
                Add(site, Rect.FromEdges(left, span.Bottom, x, span.Top), isFloor: span.Bottom < Room.Bottom);
                open.Remove(span);
            }

            foreach (var span in spans)
                open.TryAdd(span, x);
        }

        foreach (var (start, length) in room.Runs(Tile.Ledge).Concat(room.Runs(Tile.Shelf)))
            Add(site, new Rect(start.X, start.Y + 1 - LedgeThickness, length, LedgeThickness), isFloor: false);
    }

    private static IEnumerable<(int Bottom, int Top)> Spans(Room room, int x)
    {
        int? bottom = null;
        for (var y = Room.Bottom; y <= Room.Top; y++)
        {
            var isSolid = y < Room.Top && room[new Cell(x, y)] is Tile.Earth or Tile.Block;
            if (isSolid)
            {
                bottom ??= y == Room.Bottom ? y - Overrun : y;
            }
            else if (bottom is not null)
            {
                yield return (bottom.Value, y == Room.Top ? y + Overrun : y);
                bottom = null;
            }
        }
    }

    private static void Add(RoomSite site, Rect area, bool isFloor) => site.PlaceVolume(isFloor ? "terrain/floor" : "terrain/wall", area);
}

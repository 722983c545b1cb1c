/// <summary>Chooses the tile for each cell of a room's terrain.</summary>
internal static class TerrainPictures
{
    /// <summary>Cells drawn beyond each edge, for when the camera shakes.</summary>
    private const int Margin = 2;

    /// <summary>A ledge gets a post for about this many cells of its length.</summary>
    private const float PostSpacing = 5;

    private static readonly string[] _Tops = ["t", "t-2", "t-3"];
    /// <summary>
    /// Repeats weigh the choice, since Scatter picks an index evenly: of the 12 entries, 7 give
    /// "fill", 4 "fill-2" and 1 "fill-3".
    /// </summary>
    private static readonly string[] _Fills =
        ["fill", "fill", "fill", "fill", "fill", "fill", "fill", "fill-2", "fill-2", "fill-2", "fill-2", "fill-3"];
    /// <summary>
    /// The order spells the tile names, because EarthNames joins the open sides in it: a cell open
    /// above and to the left becomes "tl", not "lt".
    /// </summary>
    private static readonly (string Name, int Right, int Up)[] _Sides = [("t", 0, 1), ("b", 0, -1), ("l", -1, 0), ("r", 1, 0)];
    private static readonly (string Name, int Right, int Up)[] _Corners =
        [("inner-tl", -1, 1), ("inner-tr", 1, 1), ("inner-bl", -1, -1), ("inner-br", 1, -1)];

    public static void Build(RoomSite site)
    {
        var room = site.Room;
        // With Left 0 and Right 20, x runs from -2 to 21. The rows begin one below the room's
        // bottom and number two more than the grid's, so the room's indexer is also asked about
        // cells outside the grid.
        var tiles =
            from x in Enumerable.Range(room.Left - Margin, room.Right - room.Left + 2 * Margin)
            from y in Enumerable.Range(Room.Bottom - 1, Room.Rows + 2)
            let cell = new Cell(x, y)
            from name in NamesFor(room, cell)
            select new MosaicPiece(site.TerrainPicture(name), cell.Center);
        site.AddMosaic("Terrain", Depths.Terrain, tiles);
        site.AddMosaic("Posts", Depths.Posts, Posts(room).Select(post => new MosaicPiece(site.TerrainPicture(post.Name), post.Position)));
    }

    /// <summary>
    /// A ledge joins on to its own kind of tile alone, so where a Ledge meets a Shelf both show an
    /// end. Tiles not listed here, such as pipes and liquids, add nothing to this mosaic.
    /// </summary>
    private static IEnumerable<string> NamesFor(Room room, Cell cell) => room[cell] switch
    {
        Tile.Earth => EarthNames(room, cell),
        Tile.Block => ["block"],
        (Tile.Ledge or Tile.Shelf) and var tile => (room[cell.Step(-1, 0)] == tile, room[cell.Step(1, 0)] == tile) switch
        {
            (true, true) => ["ledge-m"],
            (false, true) => ["ledge-l"],
            (true, false) => ["ledge-r"],
            _ => ["ledge"],
        },
        _ => [],
    };

    /// <summary>A tile is named after its open sides; inner corners are laid over it.</summary>
    private static IEnumerable<string> EarthNames(Room room, Cell cell)
    {
        bool IsEarth(int right, int up) => room[cell.Step(right, up)] == Tile.Earth;

        // A cell with no open side, or open just at the top, gets one of several pictures, picked
        // by its position and so the same at each build. Other combinations are picture names as
        // they stand, such as "tr".
        yield return string.Concat(_Sides.Where(side => !IsEarth(side.Right, side.Up)).Select(side => side.Name)) switch
        {
            "" => _Fills[cell.Scatter(_Fills.Length)],
            "t" => _Tops[cell.Scatter(_Tops.Length)],
            var sides => sides,
        };

        foreach (var (name, right, up) in _Corners)
        {
            // The diagonal counts only where both sides next to it are earth. Otherwise the tile's
            // own name already shows that edge as open.
            if (IsEarth(right, 0) && IsEarth(0, up) && !IsEarth(right, up))
                yield return name;
        }
    }

    private static IEnumerable<(string Name, Vector2 Position)> Posts(Room room)
    {
        foreach (var (start, length) in room.Runs(Tile.Ledge))
        {
            // A length of 12 gives 2.4 and so 2 posts; a length of 2 rounds to 0 and is raised to
            // 1.
            var count = Math.Max(1, (int)MathF.Round(length / PostSpacing));
            for (var i = 0; i < count; i++)
            {
                // Puts the post in the middle of its equal share of the ledge: a start of 4, a
                // length of 10 and 2 posts give 6.5 and 11.5.
                var x = start.X + length * (i + 0.5f) / count;
                yield return ("post-top", new Vector2(x, start.Center.Y));
                // Goes down from the row under the ledge until something carries the post, or to
                // one row below the room where there is no ground.
                for (var y = start.Y - 1; y >= Room.Bottom - 1 && !Carries(room, x, y); y--)
                    yield return ("post", new Vector2(x, y + 0.5f));
            }
        }
    }

    /// <summary>
    /// Tests a quarter cell to either side of x. At 6.5 both points lie in cell 6, but at 6.0 they
    /// lie in cells 5 and 6, and both must be solid, or the post runs on down past the edge.
    /// </summary>
    private static bool Carries(Room room, float x, int y) =>
        room.IsSolid(new Cell((int)MathF.Floor(x - 0.25f), y)) && room.IsSolid(new Cell((int)MathF.Floor(x + 0.25f), y));
}

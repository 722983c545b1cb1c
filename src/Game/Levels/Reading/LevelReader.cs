/// <summary>Turns a level file's grids and marks into rooms.</summary>
internal sealed class LevelReader(ContentLibrary content)
{
    /// <summary>Keeps each room well out of its neighbours' sight.</summary>
    private const int RoomGap = 40;

    private readonly Legend _Legend = content.Load<Legend>("legend");

    public List<Room> ReadRooms(ContentNode level)
    {
        var rooms = new List<Room>();
        // The first room starts at the level's "Left", or at 0 without one; later rooms are placed
        // from the end of the one before.
        var left = level.AllowOnly("World", "Time", "Menu", "Left", "Rooms")["Left"]?.AsInt() ?? 0;
        foreach (var (name, source) in level.Require("Rooms").Entries)
        {
            source.AllowOnly("Theme", "Music", "FallTo", "Stretches");
            var room = new Room(name.Text, source, content.Load<Theme>(source.Require("Theme")), left);
            foreach (var stretch in source.Require("Stretches").Items)
                ReadStretch(room, stretch);
            // The width is known only once the last stretch has widened the room, so this cannot
            // be checked per stretch.
            if (room.Right - room.Left < Room.ViewWidth)
                throw source.Error($"a room must be at least {Room.ViewWidth} cells wide");

            // Pipes are measured by their neighbouring cells, so the whole grid must be filled in
            // first.
            FindPipes(room);
            rooms.Add(room);
            left = room.Right + RoomGap;
        }

        return rooms;
    }

    /// <summary>A thing at a pipe's mouth stands in for that cell of the pipe.</summary>
    private static Tile TileUnderThing(string[] rows, int row, int column) => rows[row].ElementAtOrDefault(column + 1) switch
    {
        ']' => Tile.PipeLeft,
        '<' when rows.ElementAtOrDefault(row + 1)?.ElementAtOrDefault(column) == '<' => Tile.SidePipe,
        _ => Tile.Air,
    };

    private static void FindPipes(Room room)
    {
        foreach (var cell in room.Cells)
        {
            var (tile, above) = (room[cell], cell.Step(0, 1));
            // Tested before the cell above is read, the room's top also counts as an end, so a
            // pipe that reaches it is still found.
            var isUppermost = above.Y == Room.Top || room[above] != tile;
            if (tile == Tile.PipeLeft && isUppermost)
            {
                var length = room.Count(cell, 0, -1);
                // A pipe hangs if it has solid ground above and none below, and then its mouth is
                // its lowest cell. With its uppermost cell at Y 9 and a length of 3, it fills rows
                // 9 to 7, row 6 is tested and the mouth is at 7. In other cases the mouth is at
                // the top.
                var hangs = room.IsSolid(above) && !room.IsSolid(cell.Step(0, -length));
                room.Pipes.Add(hangs ? new(cell.Step(0, 1 - length), PipeDirection.Up, length) : new(cell, PipeDirection.Down, length));
            }
            else if (tile == Tile.SidePipe && isUppermost && room[cell.Step(-1, 0)] != tile)
            {
                // The uppermost and leftmost cell stands for the whole pipe, so its other cells
                // add no second shape.
                room.Pipes.Add(new PipeShape(cell, PipeDirection.Right, room.Count(cell, 1, 0)));
            }
        }
    }

    private void ReadStretch(Room room, ContentNode stretch)
    {
        var grid = stretch.AllowOnly("Grid", "Marks").Require("Grid");
        var rows = grid.Text.TrimEnd('\n').Split('\n');
        if (rows.Length != Room.Rows)
            throw grid.Error($"a grid has {Room.Rows} rows, not {rows.Length}");

        // Must be read before Widen moves the room's right end: it is the column where this
        // stretch begins.
        var left = room.Right;
        room.Widen(rows[0].Length);
        for (var row = 0; row < rows.Length; row++)
        {
            // The rows of a block of text begin on the line after its "|".
            var line = grid.Line + 1 + row;
            // Checked before the row's cells are written, because the room was widened by the
            // first row's length.
            if (rows[row].Length != rows[0].Length)
            {
                throw new ContentException(
                    grid.File, line, $"this row has {rows[row].Length} cells, but the grid's first has {rows[0].Length}");
            }

            foreach (var (column, symbol) in rows[row].Index())
            {
                // The text's first row is the room's highest, so row 0 goes to Top - 1 and later
                // rows go down from there.
                var cell = new Cell(left + column, Room.Top - 1 - row);
                var tile = Legend.TileOf(symbol);
                room[cell] = tile ?? TileUnderThing(rows, row, column);
                // The pipe test below compares two truths: "[" must be followed by "]", and "]"
                // must follow "[". Thus both "[." and ".]" fail. A thing in place of "[" takes
                // this first branch instead and gets its tile from TileUnderThing.
                if (tile is null)
                    room.Things.Add(ReadThing(new Thing(null, room, cell, null, line), symbol, stretch["Marks"]));
                else if (tile == Tile.PipeLeft != (rows[row].ElementAtOrDefault(column + 1) == ']'))
                    throw new ContentException(grid.File, line, "an upright pipe is two cells wide: []");
            }
        }

        // The reverse of the check in ReadThing: a described mark must also be drawn in this
        // stretch.
        foreach (var (digit, _) in stretch["Marks"]?.Entries ?? [])
        {
            if (!grid.Text.Contains(digit.Text, StringComparison.Ordinal))
                throw digit.Error($"the mark '{digit.Text}' is not in its grid");
        }
    }

    private Thing ReadThing(Thing place, char symbol, ContentNode? marks)
    {
        // A symbol that is not a digit names its kind directly and gets no mark, so such a thing
        // has no links or offset of its own.
        if (!char.IsAsciiDigit(symbol))
            return place with { Kind = _Legend.Find(symbol) ?? throw place.Error($"'{symbol}' is not in the legend") };

        // Digits are looked up in their own stretch's marks, so the same digit can mean something
        // else in another stretch.
        var mark = marks?[symbol.ToString()] ?? throw place.Error($"the mark '{symbol}' is not described under this grid");
        mark.AllowOnly("Is", "Name", "To", "ToLevel", "Offset", "Size", "Width", "Set", "Children");
        // A mark without "Is" keeps a null kind and is a bare place, which a link can still name.
        var kind = mark["Is"] is { } name ? _Legend.Find(name.Text) ?? throw name.Error($"'{name.Text}' is not in the legend") : null;
        return place with { Kind = kind, Mark = mark };
    }
}

/// <summary>Finds the faults that would make a level unfair or impossible before anybody plays it.</summary>
internal static class LevelRules
{
    /// <summary>The camera starts centred on the hero.</summary>
    private const int StartMargin = (Room.ViewWidth + 1) / 2;

    /// <summary>A transition puts the view's left edge this far before the arrival.</summary>
    private const int ArrivalMargin = 3;

    /// <summary>
    /// Stops at the first fault by throwing. The start is looked up before the menu is excused, so
    /// a menu without a hero fails too.
    /// </summary>
    public static void Check(Level level, ContentFolder content)
    {
        if (level.Start.Cell.X - level.Start.Room.Left < StartMargin && !level.IsMenu)
            throw level.Start.Error($"the hero needs {StartMargin} cells of the room to his left");
        if (!level.IsMenu && !level.Things.Any(thing => thing.Kind is { IsEnding: true }))
            throw level.Source.Error("the level has no ending");
        // Level.Find takes the first thing with a name, so a second one could not be reached by
        // any link. Unnamed things are left out, or they would count as twins.
        if (level.Things.Where(thing => thing.Name is not null).GroupBy(thing => thing.Name)
            .FirstOrDefault(named => named.Count() > 1) is { } twins)
        {
            throw twins.Last().Error($"two marks are named '{twins.Key}'");
        }

        foreach (var thing in level.Things)
        {
            CheckPlace(thing);
            CheckLink(thing, content);
        }

        // Gathers the links of things and the rooms' falls, dropping the nulls. Level.Find throws
        // if no mark has the name. Links to other levels are not followed here.
        foreach (var link in level.Things.Select(thing => thing.To).Concat(level.Rooms.Select(room => room.FallTo)).OfType<ContentNode>())
            CheckArrival(level.Find(link));
    }

    private static void CheckPlace(Thing thing)
    {
        var (room, cell) = (thing.Room, thing.Cell);
        // A thing at a pipe's mouth stands in the pipe's own cell, so the tests for free space do
        // not apply to it.
        if (thing.Pipe is not null)
            return;

        // A bare mark without a kind needs one free cell.
        var clearance = thing.Kind?.Clearance ?? Vector2.One;
        var shift = thing.Mark?["Offset"]?.AsVector2() ?? default;
        // The offset moves the area that must be free: from cell 10, a shift of 0.5 gives 11 and
        // one of -0.6 gives 9. The ground tests further down still use the cell that was drawn.
        var origin = new Cell((int)MathF.Floor(cell.Center.X + shift.X), (int)MathF.Floor(cell.Center.Y + shift.Y));
        for (var i = 0; i < clearance.X * clearance.Y; i++)
        {
            // Counts through the area row by row from its foot, with the columns centred on the
            // origin. In a 3 by 2 area, i = 4 gives row 1, column 1, which is the origin's own
            // column; a width of 2 covers the origin and the cell to its left.
            var (up, right) = Math.DivRem(i, (int)clearance.X);
            if (room.IsSolid(origin.Step(right - (int)clearance.X / 2, up)))
                throw thing.Error($"the {thing.Kind?.Name ?? "mark"} is inside something solid");
        }

        if (thing.Kind is { Stands: true } && !room.IsSolid(cell.Step(0, -1)))
            throw thing.Error($"the {thing.Kind.Name} has no ground under it");
        if (thing.Is("check-point") && (room.IsSolid(cell.Step(1, 0)) || !room.IsSolid(cell.Step(1, -1))))
            throw thing.Error("the hero restarts one cell to the right of a check point, and needs free ground there");
        if (thing.Is("check-point") && (cell.X - room.Left < StartMargin || room.FallTo is not null))
            throw thing.Error($"a check point must be {StartMargin} cells into a room that the hero cannot fall out of");
    }

    private static void CheckLink(Thing thing, ContentFolder content)
    {
        // A target passes if it is the restart word, a main level or the name of a file in the
        // levels folder.
        if (thing.ToLevel is { } level && level.Text != LevelLoader.Restart && !SaveGameManager.IsMainLevel(level.Text)
            && content.FindName(Level.Folder, level.Text) is null)
        {
            throw level.Error($"there is no level '{level.Text}'");
        }

        if (thing.ToLevel is not null && thing.Pipe is null)
            throw thing.Error("only a pipe's mouth can lead to another level");
        if (thing.To is not null && thing.Pipe is null && !thing.Is("stalk-box") && !thing.Is("door"))
            throw thing.Error("only a pipe's mouth, a stalk box or a door can lead somewhere");
        // Stalk boxes and doors need a link, while a pipe's mouth may go without one.
        if (thing.To is null && (thing.Is("stalk-box") || thing.Is("door")))
            throw thing.Error($"a {thing.Kind!.Name} must lead somewhere");
    }

    private static void CheckArrival(Thing arrival)
    {
        var (room, x) = (arrival.Room, arrival.Position.X);
        // Links of either sort are refused on an arrival, so a door that leads on cannot be one
        // either.
        if (arrival.Pipe is { Entry: PipeDirection.Right } || (arrival.To ?? arrival.ToLevel) is not null)
            throw arrival.Error("the hero can only come out of an upright pipe that leads nowhere itself");
        // The view begins 3 cells before the arrival, so it takes up ViewWidth - 3 cells after it,
        // and both must fit in the room. A room of one screen is exempt.
        if (!room.IsOneScreen && (x - room.Left < ArrivalMargin || room.Right - x < Room.ViewWidth - ArrivalMargin))
        {
            throw arrival.Error(
                $"an arrival must be {ArrivalMargin} cells from its room's left end and {Room.ViewWidth - ArrivalMargin} from its right");
        }
    }
}

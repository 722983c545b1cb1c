namespace Pemlo.Playtest;

/// <summary>
/// Estimates how far the hero has still to go, as the cells that a bird would fly: round walls, through pipes, past each of a maze's
/// waypoints, and never into a loop that has no way out.
/// </summary>
internal sealed class Compass
{
    private const int Unreachable = 10_000;

    private static readonly (int Right, int Up)[] _Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly Level _Level;
    private readonly HashSet<Cell> _Open;
    private readonly ILookup<Cell, Cell> _Entrances;
    private readonly WaypointTrigger[] _Waypoints = Scenes.FindAll<WaypointTrigger>().OrderBy(waypoint => waypoint.Transform.X).ToArray();
    private readonly List<Dictionary<Cell, int>> _Legs = [];

    public Compass(Level level)
    {
        _Level = level;
        var loops = Scenes.FindAll<ShiftXPlayerTrigger>().Select(loop => loop.GameObject)
            .Except(Scenes.FindAll<DeactiveShiftTrigger>().Select(exit => exit.ToDeactive))
            .Select(loop => loop!.RequireComponent<Collider>().Bounds)
            .ToList();
        _Open = [.. level.Rooms.SelectMany(room => room.Cells.Where(cell => !room.IsSolid(cell)))];
        _Open.RemoveWhere(cell => loops.Exists(loop => loop.Contains(new Vector3(cell.Center, 0))));
        _Entrances = level.Things.Where(thing => thing.To is not null && !thing.Is("stalk-box") && IsOnMainWay(thing))
            .ToLookup(thing => Doorstep(level.Find(thing.To!)), Doorstep);

        var goals = _Waypoints.Select(waypoint => CellOf(waypoint.Transform.Position)).Append(level.Things.First(IsEnding).Cell).ToList();
        for (int leg = goals.Count - 1, beyond = 0; leg >= 0; leg--)
        {
            _Legs.Insert(0, Flood(goals[leg], beyond));
            beyond = leg > 0 ? _Legs[0].GetValueOrDefault(goals[leg - 1], Unreachable) : 0;
        }
    }

    /// <summary>How many of the waypoints have been passed in order.</summary>
    public int Leg => _Waypoints.TakeWhile(waypoint => waypoint.IsTriggerd).Count();

    public static Cell CellOf(Vector3 feet) => new((int)MathF.Floor(feet.X), Math.Min((int)MathF.Floor(feet.Y + 0.5f), Room.Top - 1));

    public int Distance(Cell cell) => _Legs[Leg].GetValueOrDefault(cell, Unreachable);

    public bool IsAtEntrance(Cell cell) =>
        _Entrances.Any(entrances => entrances.Any(entrance => MathF.Abs(entrance.X - cell.X) <= 1 && entrance.Y == cell.Y));

    private static bool IsEnding(Thing thing) => thing.Kind is { IsEnding: true };

    private static Cell Doorstep(Thing thing) =>
        thing.Pipe is { } pipe
            ? CellOf(new Vector3(pipe.Mouth + pipe.Outward / 2 - new Vector2(0, pipe.Entry == PipeDirection.Right ? 1 : 0.5f), 0))
            : thing.Cell;

    /// <summary>
    /// A route proves the level itself, so it takes no side room: those are the rooms that lead back to where they were entered from.
    /// </summary>
    private bool IsOnMainWay(Thing entrance) =>
        _Level.Find(entrance.To!).Room is var room
            && !room.Things.Any(exit => exit.To is { } back && _Level.Find(back).Room == entrance.Room);

    private Dictionary<Cell, int> Flood(Cell goal, int distance)
    {
        var distances = new Dictionary<Cell, int> { [goal] = distance };
        for (var frontier = new Queue<Cell>([goal]); frontier.TryDequeue(out var cell);)
        {
            foreach (var neighbour in _Steps.Select(step => cell.Step(step.Right, step.Up)).Concat(_Entrances[cell]))
            {
                if (_Open.Contains(neighbour) && distances.TryAdd(neighbour, distances[cell] + 1))
                    frontier.Enqueue(neighbour);
            }
        }

        return distances;
    }
}

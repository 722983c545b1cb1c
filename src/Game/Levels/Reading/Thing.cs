/// <summary>Something placed in a room: by its symbol alone, or by a digit whose mark says more.</summary>
/// <param name="Kind">What it is; null for a mark that only names a place or links a pipe.</param>
/// <param name="Room">The room that it is in.</param>
/// <param name="Cell">Where it stands in the grid.</param>
/// <param name="Mark">Its entry under "Marks", if it has one.</param>
/// <param name="Line">The line of its row in the level's file.</param>
public sealed record Thing(ThingKind? Kind, Room Room, Cell Cell, ContentNode? Mark, int Line)
{
    public string? Name => Mark?["Name"]?.Text;

    /// <summary>The name of the place that it takes the hero to.</summary>
    public ContentNode? To => Mark?["To"];

    /// <summary>The level that its pipe leads to.</summary>
    public ContentNode? ToLevel => Mark?["ToLevel"];

    /// <summary>The pipe whose mouth it marks.</summary>
    public PipeShape? Pipe => Room.Pipes.Find(pipe => pipe.MouthCell == Cell);

    public Vector2 Position => Pipe?.Mouth ?? Cell.Foot + (Kind?.Offset ?? default) + (Mark?["Offset"]?.AsVector2() ?? default);

    public bool Is(string kind) => Kind?.Name == kind;

    public ContentException Error(string problem) => new(Room.Source.File, Line, $"{problem} (at x {Cell.X}, y {Cell.Y})");
}

/// <summary>A level file that has been read and checked.</summary>
public sealed record Level(string Name, ContentNode Source, IReadOnlyList<Room> Rooms)
{
    public const string Folder = "levels";

    /// <summary>Which world's colours its rooms take.</summary>
    public int World => Source["World"]?.AsInt() ?? 1;

    /// <summary>The main menu's world has no clock, no pits and no ending.</summary>
    public bool IsMenu => Source["Menu"]?.AsBool() ?? false;

    public IEnumerable<Thing> Things => Rooms.SelectMany(room => room.Things);

    public Thing Start => Things.FirstOrDefault(thing => thing.Is("hero")) ?? throw Source.Error("the hero's start '@' is missing");

    /// <exception cref="ContentException">The file has a fault.</exception>
    public static Level Read(ContentLibrary content, string name)
    {
        var source = content.Folder.Read($"{Folder}/{name}") ?? throw new FileNotFoundException($"There is no level '{name}'.");
        var level = new Level(name, source, new LevelReader(content).ReadRooms(source));
        LevelRules.Check(level, content.Folder);
        return level;
    }

    /// <summary>The marked place that a link names.</summary>
    public Thing Find(ContentNode name) =>
        Things.FirstOrDefault(thing => thing.Name == name.Text) ?? throw name.Error($"no mark is named '{name.Text}'");
}

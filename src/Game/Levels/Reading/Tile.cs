/// <summary>The fixed matter in a cell of a room.</summary>
public enum Tile
{
    Air,
    Earth,
    Block,

    /// <summary>A thin platform that stands on posts.</summary>
    Ledge,

    /// <summary>A thin platform in the open air.</summary>
    Shelf,

    PipeLeft,
    PipeRight,

    /// <summary>A pipe that lies on its side, two cells high, with its mouth to the left.</summary>
    SidePipe,

    Lava,

    /// <summary>Open water at the bottom of a pit, too deep to stand in.</summary>
    Pool,

    Bridge,
}

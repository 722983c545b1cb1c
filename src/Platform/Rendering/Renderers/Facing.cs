namespace Tavren.Platform;

/// <summary>How a flat picture answers its object's turning about y.</summary>
public enum Facing
{
    /// <summary>It is mirrored while the object looks left.</summary>
    Mirror,

    /// <summary>It narrows and widens like a spinning card.</summary>
    Spin,

    /// <summary>It ignores every rotation.</summary>
    Fixed,
}

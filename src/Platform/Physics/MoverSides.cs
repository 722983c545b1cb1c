namespace Tavren.Platform;

/// <summary>The sides on which a move was stopped.</summary>
[Flags]
public enum MoverSides
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

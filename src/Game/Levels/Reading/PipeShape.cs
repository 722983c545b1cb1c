/// <summary>A pipe as it is drawn in a room's grid.</summary>
/// <param name="MouthCell">The cell that a mark replaces: the left one of an upright mouth, the upper one of a side mouth.</param>
/// <param name="Entry">The way in which the hero would go into it.</param>
/// <param name="Length">In cells.</param>
public sealed record PipeShape(Cell MouthCell, PipeDirection Entry, int Length)
{
    public const int Width = 2;

    /// <summary>The direction in which its mouth opens.</summary>
    public Vector2 Outward => Entry switch
    {
        PipeDirection.Down => Vector2.UnitY,
        PipeDirection.Up => -Vector2.UnitY,
        _ => -Vector2.UnitX,
    };

    /// <summary>The middle of its opening.</summary>
    public Vector2 Mouth => MouthCell.Corner + Entry switch
    {
        PipeDirection.Down => Vector2.One,
        PipeDirection.Up => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    /// <summary>The middle of its closed end.</summary>
    public Vector2 Base => Mouth - Outward * Length;
}

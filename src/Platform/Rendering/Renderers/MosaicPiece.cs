namespace Tavren.Platform;

/// <summary>One picture of a <see cref="MosaicRenderer"/>, with its pivot at a place around the object.</summary>
public record struct MosaicPiece(Texture Picture, Vector2 Position, bool Mirrored = false)
{
    [Authored]
    public Texture Picture { get; set; } = Picture;

    [Authored]
    public Vector2 Position { get; set; } = Position;

    [Authored]
    public bool Mirrored { get; set; } = Mirrored;

    /// <summary>What it covers, with a negative width when it is mirrored.</summary>
    internal readonly Rect Area =>
        (Mirrored ? Picture.Area with { X = -Picture.Area.X, Width = -Picture.Area.Width } : Picture.Area).Offset(Position);
}

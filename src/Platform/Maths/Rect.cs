namespace Tavren.Platform;

/// <summary>A rectangle given by its corner of least x and y and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height) : IContentValue<Rect>
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    /// <summary>The rectangle from (0, 0) to (1, 1).</summary>
    public static Rect Unit => new(0, 0, 1, 1);

    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Position => new(X, Y);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public readonly bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect FromEdges(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>Reads [x, y, width, height].</summary>
    public static Rect Read(ContentNode node)
    {
        var values = node.AsFloats(4, 4);
        return new Rect(values[0], values[1], values[2], values[3]);
    }

    /// <summary>The near edges count as inside, the far ones do not.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    /// <summary>The area that both cover; empty when there is none.</summary>
    public readonly Rect Intersect(Rect other) =>
        FromEdges(MathF.Max(X, other.X), MathF.Max(Y, other.Y), MathF.Min(XMax, other.XMax), MathF.Min(YMax, other.YMax));

    public readonly Rect Offset(Vector2 by) => new(Position + by, Size);
}

/// <summary>A square of the world, by the coordinates of its lower left corner.</summary>
public readonly record struct Cell(int X, int Y)
{
    public Vector2 Corner => new(X, Y);

    public Vector2 Center => new(X + 0.5f, Y + 0.5f);

    /// <summary>The middle of its lower edge, where something that stands in it has its feet.</summary>
    public Vector2 Foot => new(X + 0.5f, Y);

    public Cell Step(int right, int up) => new(X + right, Y + up);

    /// <summary>A number that looks random but is the same at every visit, for choosing among pictures.</summary>
    public int Scatter(int choices, int salt = 0) =>
        new RandomSource((ulong)(X * 7919L + Y * 104729L + salt * 15485863L)).Range(0, choices);
}

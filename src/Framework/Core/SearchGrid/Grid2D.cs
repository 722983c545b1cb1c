namespace Tavren.Framework.Managers;

/// <summary>
/// A square tile of quads on the horizontal plane. Rows run along x and columns along z; quads are made when first needed.
/// </summary>
public class Grid2D(int dimention, float x, float z, float quadSize)
{
    /// <summary>Quads along each side.</summary>
    public int Dimention { get; } = dimention;

    public float X { get; } = x;
    public float Z { get; } = z;
    public float QuadSize { get; } = quadSize;
    public Quad?[,] Quads { get; } = new Quad[dimention, dimention];

    public float Length => Dimention * QuadSize;
    public float Right => X + Length;
    public float Top => Z + Length;

    /// <summary>The edges count as inside.</summary>
    public bool Contains(Vector3 position) => position.X >= X && position.X <= Right && position.Z >= Z && position.Z <= Top;

    public bool Add(Transform transform)
    {
        if (GetQuad(transform.Position, create: true) is not { } quad)
            return false;
        if (!quad.Objetcs.Contains(transform))
            quad.Objetcs.Add(transform);
        return true;
    }

    public bool Remove(Transform transform) => GetQuad(transform.Position, create: false)?.Objetcs.Remove(transform) ?? false;

    public Quad? GetQuad(Vector3 position, bool create)
    {
        if (!GetQuadIndex(position, out var row, out var column))
            return null;
        return create ? Quads[row, column] ??= new Quad(row, column) : Quads[row, column];
    }

    /// <summary>Gives an index for a position outside the tile too, but then answers false.</summary>
    public bool GetQuadIndex(Vector3 position, out int row, out int column)
    {
        (row, column) = ((int)MathF.Floor((position.X - X) / QuadSize), (int)MathF.Floor((position.Z - Z) / QuadSize));
        if (!Contains(position))
            return false;

        (row, column) = (Math.Min(row, Dimention - 1), Math.Min(column, Dimention - 1));
        return true;
    }

    /// <summary>Writes the existing quads near a position into an array, as far as it has room, and returns their number.</summary>
    public int GetQuads(Vector3 position, float radius, Quad[] quads, int startIndex)
    {
        GetQuadIndex(position, out var row, out var column);
        var reach = (int)MathF.Floor(radius / QuadSize) + 1L;
        var next = startIndex;
        for (var r = Math.Max(row - reach, 0); r <= Math.Min(row + reach, Dimention - 1); r++)
        {
            for (var c = Math.Max(column - reach, 0); c <= Math.Min(column + reach, Dimention - 1) && next < quads.Length; c++)
            {
                if (Quads[r, c] is { } quad)
                    quads[next++] = quad;
            }
        }
        return next - startIndex;
    }

    public void Clear()
    {
        foreach (var quad in Quads)
            quad?.Objetcs.Clear();
    }
}

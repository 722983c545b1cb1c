namespace Tavren.Framework.Managers;

/// <summary>One square cell of a <see cref="Grid2D"/>.</summary>
public class Quad(int row, int column)
{
    public int Row { get; } = row;
    public int Column { get; } = column;
    public List<Transform> Objetcs { get; } = [];
}

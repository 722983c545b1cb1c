namespace Tavren.Framework.IO;

/// <summary>The cells of a 4x4 matrix in stored order, row by row, with their names in XML.</summary>
internal static class MatrixCells
{
    private const int Size = 4;

    public static readonly (int Row, int Column, string Name)[] All =
    [
        .. from row in Enumerable.Range(0, Size)
           from column in Enumerable.Range(0, Size)
           select (row, column, FormattableString.Invariant($"M{row}{column}")),
    ];
}

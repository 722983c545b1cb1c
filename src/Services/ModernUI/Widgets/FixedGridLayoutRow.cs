namespace Tavren.Framework.ModernUI;

/// <summary>Sizes the cells of the grid on its object so that a fixed number of them fill a column.</summary>
public class FixedGridLayoutRow : Component, ILayoutController
{
    public int Rows = 4;

    /// <summary>A cell's width over its height.</summary>
    public float WidthRatio = 1;

    public void SetLayout()
    {
        if (Rows > 0 && GetComponent<GridLayout>() is { } grid)
            grid.CellSize = new Vector2(WidthRatio, 1) * ((grid.InnerSize.Y - grid.Spacing.Y * (Rows - 1)) / Rows);
    }
}

namespace Tavren.Framework.ModernUI;

/// <summary>Sizes the cells of the grid on its object so that a fixed number of them fill a row.</summary>
public class FixedGridLayoutColumn : Component, ILayoutController
{
    public int Columns = 4;

    /// <summary>A cell's height over its width.</summary>
    public float HeigthRatio = 1.2f;

    public void SetLayout()
    {
        if (Columns > 0 && GetComponent<GridLayout>() is { } grid)
            grid.CellSize = new Vector2(1, HeigthRatio) * ((grid.InnerSize.X - grid.Spacing.X * (Columns - 1)) / Columns);
    }
}

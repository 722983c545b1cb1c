namespace Tavren.Platform;

/// <summary>Places the active children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : Component
{
    /// <summary>Cells that were computed to fill a row exactly must not lose their last column to rounding.</summary>
    private const float Tolerance = 0.01f;

    public Vector2 CellSize = new(100);
    public Vector2 Spacing;
    public Insets Padding;

    /// <summary>The size of the grid's rectangle less its padding.</summary>
    public Vector2 InnerSize => Padding.Shrink(RectTransform.ScreenRectOf(Transform)).Size;

    protected override void OnLateFrame()
    {
        if (GetComponent<ILayoutController>() is Component { Enabled: true } and ILayoutController controller)
            controller.SetLayout();

        var pitch = CellSize + Spacing;
        var columns = Math.Max(1, (int)((InnerSize.X + Spacing.X + Tolerance) / pitch.X));
        for (int i = 0, placed = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject is not { ActiveSelf: true } child)
                continue;

            var (row, column) = Math.DivRem(placed++, columns);
            var cell = RectTransform.Of(child);
            cell.AnchorMin = cell.AnchorMax = Vector2.UnitY;
            cell.OffsetMin = new Vector2(Padding.Left + column * pitch.X, -Padding.Top - row * pitch.Y - CellSize.Y);
            cell.OffsetMax = cell.OffsetMin + CellSize;
        }
    }
}

namespace Tavren.Framework.UI;

/// <summary>Rows of buttons of which one is selected.</summary>
public class SelectionGrid : Selector<SelectionGridItem, SelectionGridItemCollection>
{
    public event EventHandler? SelectedChanged;

    /// <summary>The number of columns.</summary>
    public int XCount { get; set; } = 2;

    protected override void OnSelectedChanged() => SelectedChanged?.Invoke(this, EventArgs.Empty);

    protected override void Render() => SelectedIndex = Gui.SelectionGrid(RenderArea, SelectedIndex, Items.Contents, XCount, Style);
}

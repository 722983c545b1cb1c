namespace Tavren.Framework.UI;

/// <summary>One row of buttons of which one is selected.</summary>
public class Toolbar : Selector<ToolbarButton, ToolbarButtonCollection>
{
    protected override void Render() => SelectedIndex = Gui.Toolbar(RenderArea, SelectedIndex, Items.Contents, Style);
}

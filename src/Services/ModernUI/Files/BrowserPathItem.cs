namespace Tavren.Framework.ModernUI;

/// <summary>A button of a file browser's breadcrumb.</summary>
public class BrowserPathItem : BrowserItem
{
    /// <summary>The name of the folder that it leads to.</summary>
    public string Path { get => Text.Text; set => Text.Text = value; }

    public void Click() => Browser?.PathButtonClick(this);
}

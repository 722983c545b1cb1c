namespace Tavren.Framework.UI;

/// <summary>Something that is checked or not, and can belong to a <see cref="ToggleButtonGroup"/>.</summary>
public interface IToggleButton
{
    event EventHandler? Checked;
    event EventHandler? Unchecked;

    bool IsChecked { get; set; }
}

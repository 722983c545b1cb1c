namespace Tavren.Framework.ModernUI;

/// <summary>Steps through a list of options, of which there must be at least one, and shows the chosen one.</summary>
public class ModernOptionBox : Component
{
    public string[] Options = [];
    public CanvasText OptionLabel = null!;

    /// <summary>Steps from either end to the other.</summary>
    public bool Loop;

    public event EventHandler? SelectionChanged;

    /// <summary>Clamped to the options.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            var index = Math.Max(0, Math.Min(value, Options.Length - 1));
            if (index == field)
                return;

            field = index;
            OptionLabel.Text = SelectedOption;
            OnSelectionChanged();
        }
    }

    /// <exception cref="ArgumentException">The value is not one of the options.</exception>
    public string SelectedOption
    {
        get => Options[SelectedIndex];
        set => SelectedIndex = value is null ? throw new ArgumentException("Invalid option. SelectedOption can not be null")
            : Array.IndexOf(Options, value) is >= 0 and var index ? index
            : throw new ArgumentException("Invalid option. Option does not exist");
    }

    public void Left() => SelectedIndex = Loop && SelectedIndex == 0 ? Options.Length - 1 : SelectedIndex - 1;

    public void Right() => SelectedIndex = Loop && SelectedIndex == Options.Length - 1 ? 0 : SelectedIndex + 1;

    protected virtual void OnSelectionChanged() => SelectionChanged?.Invoke(this, EventArgs.Empty);

    protected override void OnFirstFrame() => OptionLabel.Text = SelectedOption;
}

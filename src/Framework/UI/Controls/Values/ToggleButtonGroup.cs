namespace Tavren.Framework.UI;

/// <summary>Radio buttons: checking one unchecks the others, and nothing else can uncheck it.</summary>
public class ToggleButtonGroup
{
    private readonly List<IToggleButton> _Buttons = [];
    private bool _IsInChange;

    public string? Name { get; set; }

    /// <summary>Kept for the owner; the group holds its checked button whatever this says.</summary>
    public bool ForceChecked { get; set; } = true;

    public void Add(IToggleButton button)
    {
        if (_Buttons.Contains(button))
            return;

        _Buttons.Add(button);
        button.Checked += OnButtonChecked;
        button.Unchecked += OnButtonUnchecked;
    }

    public bool Remove(IToggleButton button)
    {
        button.Checked -= OnButtonChecked;
        button.Unchecked -= OnButtonUnchecked;
        return _Buttons.Remove(button);
    }

    private void OnButtonChecked(object? sender, EventArgs args) => Set(_Buttons.FindAll(button => button != sender), isChecked: false);

    private void OnButtonUnchecked(object? sender, EventArgs args) => Set(_Buttons.FindAll(button => button == sender), isChecked: true);

    private void Set(List<IToggleButton> buttons, bool isChecked)
    {
        if (_IsInChange)
            return;

        _IsInChange = true;
        foreach (var button in buttons)
            button.IsChecked = isChecked;
        _IsInChange = false;
    }
}

namespace Tavren.Framework.UI;

/// <summary>A button of a selection grid or a toolbar.</summary>
public abstract class SelectorItem(string text)
{
    public event EventHandler? Selected;
    public event EventHandler? Unselected;

    public GuiContent Content { get; } = new(text);

    public object? UserData { get; set; }

    /// <summary>Its place in its collection; -1 while it is in none.</summary>
    public int Index { get; internal set; } = -1;

    public bool IsSelected
    {
        get;
        internal set
        {
            if (Stored.Replace(ref field, value))
                (value ? (Action)OnSelected : OnUnselected)();
        }
    }

    protected virtual void OnSelected() => Selected?.Invoke(this, EventArgs.Empty);

    protected virtual void OnUnselected() => Unselected?.Invoke(this, EventArgs.Empty);
}

using System.Diagnostics.CodeAnalysis;

namespace Tavren.Framework.UI;

/// <summary>What the text field and the text area have in common.</summary>
public abstract class TextInput : FocusableControl
{
    public event EventHandler? TextChanged;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (Stored.Replace(ref field, value ?? ""))
                OnTextChanged();
        }
    } = "";

    /// <summary>0 sets no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Draws the input, and returns its text after this pass's typing.</summary>
    protected abstract string Edit();

    protected virtual void OnTextChanged() => TextChanged?.Invoke(this, EventArgs.Empty);

    protected override void Render()
    {
        NameNextControl();
        Text = Edit();
    }
}

/*
 * Draws a masked input and, in each Render, passes the stored password to the GUI and assigns what
 * comes back, so typing and assignment from code share one setter and one change event.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavren.Framework.UI;

/// <summary>An input that hides what is typed.</summary>
public class PasswordField : FocusableControl
{
    public event EventHandler? PasswordChanged;

    [AllowNull]
    public string Password
    {
        get;
        set
        {
            // Null is stored as an empty string.
            if (Stored.Replace(ref field, value ?? ""))
                OnPasswordChanged();
        }
    } = "";

    /// <summary>0 sets no limit.</summary>
    public int MaxLength { get; set; }

    public char MaskChar { get; set; } = '\u2022';

    protected virtual void OnPasswordChanged() => PasswordChanged?.Invoke(this, EventArgs.Empty);

    protected override void Render()
    {
        NameNextControl();
        Password = Gui.PasswordField(RenderArea, Password, MaskChar, MaxLength, Style);
    }
}

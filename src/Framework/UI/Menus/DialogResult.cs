namespace Tavren.Framework.UI;

/// <summary>How a dialog was answered.</summary>
public enum DialogResult
{
    None,
    OK,
    Cancel,
    Abort,
    Retry,
    Ignore,
    Yes,
    No,
}

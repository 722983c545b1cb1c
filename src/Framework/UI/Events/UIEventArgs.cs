namespace Tavren.Framework.UI;

/// <summary>The arguments of an input event in a control tree.</summary>
public class UIEventArgs : EventArgs
{
    /// <summary>Set by a handler to keep the event from other controls.</summary>
    public bool Handled { get; set; }
}

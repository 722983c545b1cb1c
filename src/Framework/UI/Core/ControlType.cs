namespace Tavren.Framework.UI;

/// <summary>The kinds of node in a control tree.</summary>
public enum ControlType
{
    Control,
    Panel,
    Frame,
}

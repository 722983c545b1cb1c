namespace Tavren.Framework.UI;

/// <summary>A list selects one item, any items by a click each, or any with shift and control.</summary>
public enum SelectionMode
{
    Single,
    Multiple,
    Extended,
}

/*
 * Ties each child to its panel for as long as it is in the list: InsertItem sets the parent and
 * listens to the child's layout, and Release undoes both on removal or clearing. Every such
 * change, and every layout change of a child, comes out as LayoutChange.
 */
using System.Collections.ObjectModel;

namespace Tavren.Framework.UI;

/// <summary>The children of a panel in drawing order, each held once.</summary>
public class BaseControlCollection(Panel panel) : Collection<BaseControl>, IEnumerable<BaseControl>
{
    /// <summary>The list, or the layout of a child, has changed.</summary>
    public event EventHandler? LayoutChange;

    /// <summary>
    /// Works on Items directly, past InsertItem and RemoveItem, so the child keeps its parent and
    /// subscription and no LayoutChange is raised.
    /// </summary>
    public void BringToFront(BaseControl control)
    {
        if (Items.Remove(control))
            Items.Add(control);
    }

    public void BringToBack(BaseControl control)
    {
        if (Items.Remove(control))
            Items.Insert(0, control);
    }

    /// <summary>
    /// Hides the base enumerator, so that a foreach here tolerates changes to the list during the
    /// walk.
    /// </summary>
    public new ControlEnumerator GetEnumerator() => new(this);

    IEnumerator<BaseControl> IEnumerable<BaseControl>.GetEnumerator() => GetEnumerator();

    protected virtual void OnLayoutChange() => LayoutChange?.Invoke(this, EventArgs.Empty);

    protected override void InsertItem(int index, BaseControl item)
    {
        // A child already held is ignored without an event; null throws.
        if (Contains(item ?? throw new ArgumentNullException(paramName: null, "BaseControl is null")))
            return;

        // A control may refuse its parent, so it is asked before the list changes.
        item.Parent = panel;
        base.InsertItem(index, item);
        item.LayoutChanged += OnChildLayoutChanged;
        OnLayoutChange();
    }

    protected override void RemoveItem(int index)
    {
        Release(this[index]);
        base.RemoveItem(index);
        OnLayoutChange();
    }

    protected override void SetItem(int index, BaseControl item)
    {
        RemoveItem(index);
        InsertItem(index, item);
    }

    protected override void ClearItems()
    {
        foreach (var child in this)
            Release(child);
        base.ClearItems();
        OnLayoutChange();
    }

    private void Release(BaseControl child)
    {
        child.Parent = null;
        child.LayoutChanged -= OnChildLayoutChanged;
    }

    private void OnChildLayoutChanged(object? sender, EventArgs args) => OnLayoutChange();
}

using System.Collections.ObjectModel;

namespace Tavren.Framework.UI;

/// <summary>The buttons of a selection grid or a toolbar. A button is in one collection at a time.</summary>
public abstract class SelectorItemCollection<T> : Collection<T>
    where T : SelectorItem
{
    public GuiContent[] Contents { get; private set; } = [];

    /// <summary>Numbers the items and gathers their contents, as every change of the list does.</summary>
    public void RefreshContents()
    {
        foreach (var (index, item) in this.Index())
            item.Index = index;
        Contents = [.. this.Select(item => item.Content)];
    }

    protected override void InsertItem(int index, T item)
    {
        if (item is null)
            throw new ArgumentNullException(paramName: null, $"{typeof(T).Name} is null");
        if (item.Index != -1)
            throw new InvalidOperationException($"Can not add {typeof(T).Name} to more than one collection");

        base.InsertItem(index, item);
        RefreshContents();
    }

    /// <summary>The item hears of its unselection while the others still have their old numbers.</summary>
    protected override void RemoveItem(int index)
    {
        var item = this[index];
        base.RemoveItem(index);
        (item.Index, item.IsSelected) = (-1, false);
        RefreshContents();
    }

    protected override void SetItem(int index, T item)
    {
        InsertItem(index, item);
        RemoveItem(index + 1);
    }

    protected override void ClearItems()
    {
        foreach (var item in this)
            (item.IsSelected, item.Index) = (false, -1);
        base.ClearItems();
        RefreshContents();
    }
}

namespace Tavren.Framework.UI;

/// <summary>Buttons of which one is selected.</summary>
public abstract class Selector<TItem, TItems> : Control
    where TItem : SelectorItem
    where TItems : SelectorItemCollection<TItem>, new()
{
    public TItems Items { get; } = [];

    /// <summary>Any index outside the items selects none. It does not follow an item when the list changes.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            if (value == field)
                return;

            foreach (var item in Items)
                item.IsSelected = false;
            field = value;
            OnSelectedChanged();
            SelectedOption?.IsSelected = true;
        }
    } = -1;

    /// <summary>Setting it to null selects the first item.</summary>
    public TItem? SelectedOption
    {
        get => Items.ElementAtOrDefault(SelectedIndex);
        set => SelectedIndex = value is null ? 0 : Items.IndexOf(value);
    }

    /// <summary>Runs after the old item has been unselected, and before the new one is selected.</summary>
    protected virtual void OnSelectedChanged()
    {
    }
}

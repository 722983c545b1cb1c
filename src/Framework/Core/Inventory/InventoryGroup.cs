using System.Collections;

namespace Tavren.Framework.Managers;

/// <summary>The items of one kind in an inventory, in the order of their pickup; one of them may be in hand.</summary>
public class InventoryGroup : IEnumerable<InventoryItem>
{
    public string Name = "";
    public int GroupId;
    public Transform? EquipSlot;
    public Transform[] DisarmSlots = [];
    public InventoryItemDisarmMode DisarmMode;

    /// <summary>Remove an item once it has been merged into one of its type.</summary>
    public bool DestroySameItems = true;

    /// <summary>Never stay empty-handed while there is an item to take.</summary>
    public bool AutoEquip;

    private readonly List<InventoryItem> _Items = [];

    public Inventory? Inventory { get; internal set; }
    public InventoryItem? EquippedItem { get; internal set; }
    public InventoryItem? PreviousEquippedItem { get; internal set; }

    /// <summary>The slot to use when none is free, and the item to drop first.</summary>
    public int SelectedSlot { get; set; }

    public int Count => _Items.Count;

    public InventoryItem this[int index] => _Items[index];

    public bool Contains(InventoryItem item) => item.Group == this;

    public InventoryItem? FindByItemType(int itemType) => _Items.Find(item => item.ItemType == itemType);

    public IEnumerator<InventoryItem> GetEnumerator() => _Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(InventoryItem item)
    {
        item.Group = this;
        _Items.Add(item);
    }

    internal bool Remove(InventoryItem item)
    {
        if (!Contains(item))
            return false;

        item.Group = null;
        if (EquippedItem == item)
            EquippedItem = null;
        if (PreviousEquippedItem == item)
            PreviousEquippedItem = null;
        return _Items.Remove(item);
    }
}

namespace Tavren.Framework.Managers;

/// <summary>What an actor carries: it picks items up into their groups, takes them in hand, puts them away and drops them.</summary>
public class Inventory : StaticBehaviour
{
    private const string ForeignItem = "Inventory Item belongs to another group";

    public InventoryGroup?[] Groups = [];

    private bool _IsSwapping;

    public InventoryGroup? GetGroup(InventoryItem item)
    {
        if (item is null)
            throw new ArgumentNullException(null, "InventoryItem is null");
        return Array.Find(Groups, group => group?.GroupId == item.GroupId);
    }

    /// <summary>Whether an item of the same group and type is held.</summary>
    public bool HasItem(InventoryItem item) => GetGroup(item)?.FindByItemType(item.ItemType) is not null;

    /// <summary>False when no group takes the item or somebody already holds it.</summary>
    public virtual bool Pickup(InventoryItem item)
    {
        if (GetGroup(item) is not { } group)
            return false;
        if (item.Group is not null)
        {
            if (item.Group != group)
                Log.Warning(ForeignItem);
            return false;
        }

        if (group.FindByItemType(item.ItemType) is { } held)
            Merge(item, held, group);
        else
            Take(item, group);
        return true;
    }

    /// <summary>Takes the item in hand, picking it up first if need be.</summary>
    public virtual void Equip(InventoryItem item)
    {
        if (GetGroup(item) is not { } group)
        {
            Log.Error("Invalid Inventory Group Id");
            return;
        }

        if (item.Group is null)
            Pickup(item);
        if (item.Group != group)
            Log.Warning(ForeignItem);
        else if (group.EquippedItem != item)
            Swap(item, group);
    }

    /// <summary>Puts the item that is in hand away.</summary>
    /// <summary>Only warns when the item is missing or not in hand.</summary>
    public virtual void Disarm(InventoryItem? item)
    {
        if (item?.Group is not { } group || group.EquippedItem != item)
        {
            Log.Warning("Invalid item to Disarm");
            return;
        }

        if (item.Portable)
        {
            item.DeAttach();
            if (!PutAway(item, group))
            {
                Log.Warning($"Invalid DisarmSlots of InventoryGroup id : {group.GroupId} ");
                return;
            }
        }

        (group.PreviousEquippedItem, group.EquippedItem) = (item, null);
        item.Disarm();
        if (group.AutoEquip && !_IsSwapping && group.FirstOrDefault(other => other != item) is { } next)
            Equip(next);
    }

    public virtual void Drop(InventoryItem item)
    {
        if (item.Group is not { } group)
            return;

        if (group.EquippedItem == item)
            Disarm(item);
        if (group.DisarmMode == InventoryItemDisarmMode.AttachToSlot)
            item.DeAttach();
        item.Drop();
        group.Remove(item);
        item.GameObject.SetActive(true);
    }

    public void DropAll()
    {
        foreach (var item in Groups.OfType<InventoryGroup>().SelectMany(group => group).Distinct().ToArray())
            Drop(item);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var group in Groups)
            group?.Inventory = this;
    }

    /// <summary>The first empty slot, else the selected one, else the least crowded.</summary>
    protected virtual Transform? GetDisarmSlot(Transform[] slots, int selectedSlot) =>
        Array.Find(slots, slot => slot.ChildCount == 0) ?? slots.ElementAtOrDefault(selectedSlot) ?? slots.MinBy(slot => slot.ChildCount);

    /// <summary>For subclasses that limit what can be carried: the selected item, else the oldest.</summary>
    protected virtual InventoryItem? GetExtraItemToDrop(InventoryGroup group) =>
        group.ElementAtOrDefault(group.SelectedSlot) ?? group.FirstOrDefault();

    private static void Merge(InventoryItem item, InventoryItem held, InventoryGroup group)
    {
        held.AddAmmo(item);
        if (group.DestroySameItems)
            Cache.DestroyCache(item.GameObject);
    }

    private void Take(InventoryItem item, InventoryGroup group)
    {
        if (item.Portable)
            PutAway(item, group);
        group.Add(item);
        item.Pickup();
        if (!item.Portable || (group.AutoEquip && group.EquippedItem is null))
            Equip(item);
    }

    private void Swap(InventoryItem item, InventoryGroup group)
    {
        if (group.EquippedItem is { } previous)
            DisarmForSwap(previous);

        group.EquippedItem = item;
        if (item.Portable)
        {
            item.GameObject.SetActive(true);
            if (group.EquipSlot.Exists())
                item.AttachTo(group.EquipSlot);
        }
        item.Equip();
    }

    // The hand is about to be filled, so this disarm must not fill it with something else.
    private void DisarmForSwap(InventoryItem item)
    {
        _IsSwapping = true;
        try
        {
            Disarm(item);
        }
        finally
        {
            _IsSwapping = false;
        }
    }

    /// <returns>False when the item should hang in a slot and there is none.</returns>
    private bool PutAway(InventoryItem item, InventoryGroup group)
    {
        var hangs = group.DisarmMode == InventoryItemDisarmMode.AttachToSlot;
        item.GameObject.SetActive(hangs);
        if (!hangs)
            return true;

        var slot = GetDisarmSlot(group.DisarmSlots, group.SelectedSlot);
        if (slot is not null)
            item.AttachTo(slot);
        return slot is not null;
    }
}

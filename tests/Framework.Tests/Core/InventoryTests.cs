/*
 * Checks how an inventory group passes items between hand, storage slots and world. The
 * constructor gives one group to an Inventory, and the Pickup helper sends a new item through it
 * for the tests. The nested Item keeps a flag and a counter that change only when the inventory
 * calls back, so the assertions see which calls arrived.
 */
using Tavren.Framework.Managers;

namespace Tavren.Framework.Tests;

public class InventoryTests : EngineTest
{
    private readonly InventoryGroup _Group;
    private readonly Inventory _Inventory;

    public InventoryTests()
    {
        _Group = new InventoryGroup { AutoEquip = true, EquipSlot = new GameObject("Hand").Transform };
        _Inventory = Add<Inventory>(inventory => inventory.Groups = [_Group]);
    }

    [Fact]
    public void Only_one_item_is_ever_in_hand()
    {
        Item[] items = [Pickup(1), Pickup(2), Pickup(3)];
        // With AutoEquip on, the earlier pickups have already put an item in hand, so this call
        // must also disarm it.
        _Inventory.Equip(items[2]);
        Assert.Equal([false, false, true], items.Select(item => item.IsInHand));
        Assert.Same(items[2].Transform, Assert.Single(_Group.EquipSlot!.Children));

        _Inventory.Drop(items[2]);
        Assert.Equal([true, false, false], items.Select(item => item.IsInHand));
        // The item that is carried but not held is inactive, while the dropped one is active again
        // in the world.
        Assert.Equal([true, false, true], items.Select(item => item.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_second_item_of_a_type_is_merged_into_the_first()
    {
        var (first, second) = (Pickup(1), Pickup(1));
        // Pickup sets the first item's Ammo to 1 and the merge calls AddAmmo once, giving 2; the
        // second object is destroyed.
        Assert.Equal((2, false, 1), (first.Ammo, second.IsAlive, _Group.Count));
    }

    [Fact]
    public void Carried_items_spread_over_the_slots()
    {
        (_Group.AutoEquip, _Group.DisarmMode, _Group.SelectedSlot) = (false, InventoryItemDisarmMode.AttachToSlot, -1);
        _Group.DisarmSlots = [new GameObject("Back").Transform, new GameObject("Belt").Transform];
        // Starting from slot -1, the first item lands in slot 0 and the third wraps round to it.
        Assert.Equal(["Back", "Belt", "Back", "Belt"], Enumerable.Range(0, 4).Select(type => Pickup(type).Transform.Parent!.Name));

        _Inventory.DropAll();
        Assert.All(_Group.DisarmSlots, slot => Assert.Empty(slot.Children));
    }

    [Fact]
    public void Disarming_what_is_not_in_hand_only_warns()
    {
        var (held, carried) = (Pickup(1), Pickup(2));
        _Inventory.Disarm(null!);
        _Inventory.Disarm(carried);

        Assert.Equal(["Invalid item to Disarm", "Invalid item to Disarm"], Logged.Select(entry => entry.Message));
        Assert.Same(held, _Group.EquippedItem);
    }

    private Item Pickup(int type)
    {
        var item = Add<Item>(added => added.ItemType = type);
        Assert.True(_Inventory.Pickup(item));
        return item;
    }

    private sealed class Item : InventoryItem
    {
        public bool IsInHand { get; private set; }
        public int Ammo { get; private set; }

        public override void AddAmmo(InventoryItem sameItem) => Ammo++;
        public override void Equip() => IsInHand = true;
        public override void Disarm() => IsInHand = false;
        public override void Pickup() => Ammo = 1;
        public override void Drop() => Ammo = 0;
    }
}

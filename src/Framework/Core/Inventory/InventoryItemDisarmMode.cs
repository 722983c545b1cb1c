namespace Tavren.Framework.Managers;

/// <summary>Whether an item that is carried but not in hand is hidden or hangs in a slot.</summary>
public enum InventoryItemDisarmMode
{
    Deactive,
    AttachToSlot,
}

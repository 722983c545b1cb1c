namespace Tavren.Framework.Managers;

/// <summary>Something that an <see cref="Inventory"/> can hold. Its reactions are called after the inventory has done its part.</summary>
public abstract class InventoryItem : StaticBehaviour
{
    public int GroupId;

    /// <summary>A group holds one item of each type; further ones are merged into it.</summary>
    public int ItemType;

    /// <summary>Carried as a visible object; otherwise the item exists only as data.</summary>
    public bool Portable = true;

    public Vector3 SlotLocalPosition;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 SlotLocalRotation;

    public InventoryGroup? Group { get; internal set; }

    public virtual void AttachTo(Transform slot)
    {
        Transform.Parent = slot;
        Transform.LocalPosition = SlotLocalPosition;
        Transform.LocalEulerAngles = SlotLocalRotation;
        _Rigidbody?.IsKinematic = true;
    }

    public virtual void DeAttach()
    {
        Transform.Parent = null;
        _Rigidbody?.IsKinematic = false;
    }

    /// <summary>Takes in a second item of its own type.</summary>
    public abstract void AddAmmo(InventoryItem sameItem);

    public abstract void Equip();
    public abstract void Disarm();
    public abstract void Pickup();
    public abstract void Drop();
}

namespace Tavren.Platform;

public abstract partial class Component
{
    internal static readonly Action<Component, Contact> ContactHook = static (component, contact) => component.OnContact(contact);
    internal static readonly Action<Component, Collider> VolumeEnterHook = static (component, other) => component.OnVolumeEnter(other);
    internal static readonly Action<Component, Collider> VolumeStayHook = static (component, other) => component.OnVolumeStay(other);
    internal static readonly Action<Component, Collider> VolumeExitHook = static (component, other) => component.OnVolumeExit(other);
    internal static readonly Action<Component, MoverHit> MoverHitHook = static (component, hit) => component.OnMoverHit(hit);

    /// <summary>A collider of this object has started to touch another. One of the two has a body that is not kinematic.</summary>
    protected virtual void OnContact(Contact contact)
    {
    }

    /// <summary>Another collider has entered this object's volume, or this object's collider another's volume.</summary>
    protected virtual void OnVolumeEnter(Collider other)
    {
    }

    /// <summary>Called in every physics step of a stay in a volume, from the first.</summary>
    protected virtual void OnVolumeStay(Collider other)
    {
    }

    protected virtual void OnVolumeExit(Collider other)
    {
    }

    /// <summary>This object's <see cref="CharacterMover"/> has run into something. Called from inside the move.</summary>
    protected virtual void OnMoverHit(MoverHit hit)
    {
    }
}

using Tavren.Framework.Managers;

namespace Tavren.Framework;

/// <summary>
/// The base of most behaviours. It gathers its references and hooks its events once, when it is created, and unhooks them once,
/// when it is destroyed; a pooled copy keeps them while it waits.
/// </summary>
public abstract class StaticBehaviour : Component
{
    protected Rigidbody? _Rigidbody;

    /// <summary>The event hub on the same object, if it has one.</summary>
    public EventManager? Events { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Returns the object to its pool, or destroys it when it has none.</summary>
    public virtual void DestroySelf()
    {
        if (!IsDestroyed)
            Cache.DestroyCache(GameObject);
    }

    protected override void OnCreated()
    {
        IsDestroyed = false;
        GetReferences();
        HookEvents();
    }

    protected override void OnEnabled() => IsDestroyed = false;

    protected override void OnDestroyed()
    {
        if (IsDestroyed)
            return;
        UnhookEvents();
        IsDestroyed = true;
    }

    protected virtual void GetReferences()
    {
        _Rigidbody = GetComponent<Rigidbody>();
        Events = GetComponent<EventManager>();
    }

    protected virtual void HookEvents()
    {
    }

    protected virtual void UnhookEvents()
    {
    }
}

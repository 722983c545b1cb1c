using Tavren.Framework.AI;
using Tavren.Framework.Managers;

namespace Tavren.Framework;

/// <summary>
/// The base of actors with a behaviour tree. It resets the tree, and tells the spawner, when the actor dies or is removed.
/// </summary>
public abstract class Controller : DynamicBehaviour, IBehavioural
{
    private BehaviorTree? _Behavior;

    /// <summary>Setting it resets the previous tree.</summary>
    public virtual BehaviorTree? Behavior
    {
        get => _Behavior;
        protected set
        {
            _Behavior?.Reset();
            _Behavior = value;
        }
    }

    public Health? Health { get; private set; }

    /// <summary>The spawner that counts this actor among its living.</summary>
    public Spawner? Spawner
    {
        get => field.OrNull();
        internal set
        {
            field = value;
            OnSpawned();
        }
    }

    public override void DestroySelf()
    {
        ResetActor();
        base.DestroySelf();
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        Health = GetComponent<Health>();
    }

    protected override void HookEvents()
    {
        base.HookEvents();
        Events?.Die += Events_Die;
        Events?.Hit += Events_Hit;
        Events?.Cached += Events_Cached;
    }

    protected override void UnhookEvents()
    {
        base.UnhookEvents();
        Events?.Die -= Events_Die;
        Events?.Hit -= Events_Hit;
        Events?.Cached -= Events_Cached;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Global.Register(this);
    }

    protected override void OnDestroyed()
    {
        ResetActor();
        Global.UnRegister(this);
        base.OnDestroyed();
    }

    /// <summary>Called when <see cref="Spawner"/> is set, and when it is cleared again.</summary>
    protected virtual void OnSpawned()
    {
    }

    protected virtual void Events_Die(object? sender, EventArgs e) => ResetActor();

    protected virtual void Events_Hit(object? sender, HitEventArgs args)
    {
    }

    protected virtual void Events_Cached(object? sender, CacheEventArgs args) => ResetActor();

    private void ResetActor()
    {
        _Behavior?.Reset();
        if (Spawner is null)
            return;
        Spawner.NotifySpawnedObjectIsDead(GameObject);
        Spawner = null;
    }
}

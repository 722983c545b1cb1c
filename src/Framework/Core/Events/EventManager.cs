using Tavren.Framework.Managers;

namespace Tavren.Framework;

/// <summary>The hub through which hits, damage, death and pooling reach the components of one object.</summary>
public class EventManager : StaticBehaviour
{
    public event HitEventHandler? Hit;
    public event EventHandler? Die;
    public event DamageEventHandler? Damage;

    /// <summary>Raised when a pool makes this copy and whenever it takes it back: the moment to restore the starting state.</summary>
    public event CacheEventHandler? Cached;

    public void RaiseHit(object? sender, HitEventArgs args) => Hit?.Invoke(sender, args);
    public void RaiseDie(object? sender, EventArgs e) => Die?.Invoke(sender, e);
    public void RaiseDamage(object? sender, DamageEventArgs args) => Damage?.Invoke(sender, args);
    public void RaiseCached(object? sender, CacheEventArgs args) => Cached?.Invoke(sender, args);
}

namespace Tavren.Framework;

/// <summary>Passes the hits and the damage that a part takes on to the object that has the health.</summary>
public class HealthCollider : StaticBehaviour
{
    /// <summary>The event hub of the object that has the health.</summary>
    public EventManager? Health;

    public bool Hit = true;
    public bool Damage;

    protected override void HookEvents()
    {
        base.HookEvents();
        if (Events is null)
            Log.Warning("Miss EventManager behaviour for HealthCollider");
        Events?.Hit += Events_Hit;
        Events?.Damage += Events_Damage;
    }

    protected override void UnhookEvents()
    {
        base.UnhookEvents();
        Events?.Hit -= Events_Hit;
        Events?.Damage -= Events_Damage;
    }

    protected virtual void Events_Damage(object? sender, DamageEventArgs args)
    {
        if (Damage)
            Health.OrNull()?.RaiseDamage(sender, args);
    }

    protected virtual void Events_Hit(object? sender, HitEventArgs args)
    {
        if (Hit)
            Health.OrNull()?.RaiseHit(sender, args);
    }
}

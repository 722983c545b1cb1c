namespace Tavren.Framework.Triggers;

/// <summary>The base of trigger volumes: it lets through the colliders with the right tag, for a number of activations.</summary>
public abstract class Trigger : StaticBehaviour
{
    /// <summary>The tags that fire the trigger. With none, every collider does, and no activation is used up.</summary>
    public string[] Tags = ["Player"];

    /// <summary>The activations that are left.</summary>
    public int TriggerCount = 1;

    /// <summary>Never use up an activation.</summary>
    public bool Unlimite;

    private bool HasTags => Tags is { Length: > 0 };

    protected override void OnCreated()
    {
        base.OnCreated();
        TriggerCount = Math.Max(TriggerCount, 1);
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (TriggerCount > 0 && Accepts(other) && OnEnter(other) && HasTags && !Unlimite)
            TriggerCount--;
    }

    protected override void OnVolumeExit(Collider other)
    {
        if (TriggerCount > 0 && Accepts(other))
            OnExit(other);
    }

    protected override void OnVolumeStay(Collider other)
    {
        if (Accepts(other))
            OnStay(other);
    }

    /// <returns>Whether the trigger acted; only then is an activation used up.</returns>
    protected virtual bool OnEnter(Collider other) => false;

    protected virtual void OnExit(Collider other)
    {
    }

    /// <summary>Also called when no activation is left.</summary>
    protected virtual void OnStay(Collider other)
    {
    }

    private bool Accepts(Collider other) => Enabled && (!HasTags || Tags.Contains(other.Tag));
}

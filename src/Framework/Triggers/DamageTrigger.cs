namespace Tavren.Framework.Triggers;

/// <summary>Hurts what enters it, at once and again at an interval for as long as it stays.</summary>
public class DamageTrigger : Trigger
{
    /// <summary>Once it is dead, the trigger does no harm.</summary>
    public Health? Owner;

    public float Damage = 100;

    /// <summary>Seconds between two damages to the same collider.</summary>
    public float Interval = 1;

    /// <summary>The distance at which damage that decreases has fallen to nothing.</summary>
    public float Range = 3;

    public bool DecreaseByDistance;
    public int DamageType;

    private readonly List<ColliderInfo> _Colliders = [];

    /// <summary>Passed on with the damage.</summary>
    public object? UserData { get; set; }

    protected override bool OnEnter(Collider other)
    {
        if (Find(other) is null && other.GetComponent<EventManager>() is { } events)
        {
            var victim = new ColliderInfo(other, events);
            _Colliders.Add(victim);
            ApplyDamage(victim);
        }
        return true;
    }

    protected override void OnStay(Collider other)
    {
        if (Find(other) is { } victim)
            ApplyDamage(victim);
    }

    protected override void OnExit(Collider other)
    {
        if (Find(other) is { } victim)
            _Colliders.Remove(victim);
    }

    // No exit is reported once the activations are used up, so a collider that has gone unhurt for too long counts as gone.
    protected override void OnFrame()
    {
        if (!Global.IsGamePaused)
            _Colliders.RemoveAll(static victim => victim.IsDestroyed || victim.IgnoreTW.IsOver);
    }

    protected override void OnDisabled() => _Colliders.Clear();

    private ColliderInfo? Find(Collider collider)
    {
        foreach (var victim in _Colliders)
        {
            if (victim.Collider == collider)
                return victim;
        }
        return null;
    }

    private void ApplyDamage(ColliderInfo victim)
    {
        if (Owner is { IsDead: true } || victim.DamageTW.IsEnabledButNotOver)
            return;

        var amount = Damage;
        if (DecreaseByDistance)
        {
            // A range of 0 or less reaches nothing, so the falloff leaves no damage anywhere.
            var distance = Vector3.Distance(Transform.Position, victim.Collider.Bounds.ClosestPoint(Transform.Position));
            amount *= Range > 0 ? 1 - MathF.Min(Range, distance) / Range : 0;
        }

        victim.Events.RaiseDamage(this, new DamageEventArgs(amount) { UserData = UserData, DamageType = DamageType, Tag = Tag });
        victim.DamageTW.Begin(Interval);
        victim.IgnoreTW.Begin(2 * Interval);
    }

    private sealed class ColliderInfo(Collider collider, EventManager events)
    {
        public TimeWatch DamageTW;
        public TimeWatch IgnoreTW;

        public Collider Collider { get; } = collider;
        public EventManager Events { get; } = events;
        public bool IsDestroyed => Events.IsDestroyed;
    }
}

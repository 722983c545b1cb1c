using Tavren.Framework.Managers;

namespace Tavren.Framework.Effects;

/// <summary>An explosive that catches fire when it is hurt enough, burns down, and scatters debris.</summary>
public class ExplosiveObject : Explosive
{
    /// <summary>The one on the same object when not set.</summary>
    public Health? Health;

    /// <summary>The wreck, hidden until the explosion.</summary>
    public GameObject?[] ExplodedObjects = [];

    /// <summary>Templates of debris.</summary>
    public GameObject[] SpreadObjects = [];

    public int SpreadCount = 10;
    public float SpreadOffset = 0.2f;
    public float ExplosionRadius = 0.3f;
    public float ExplosionForce = 20;
    public float UpwardsModifier = 3;

    /// <summary>Where it burns; at the object itself when there are none.</summary>
    public Transform[] FirePositions = [];

    public GameObject? FireTemplate;
    public float FireHealthThreshold = 50;

    /// <summary>The health that it loses in a second of burning.</summary>
    public float FireDamageSpeed = 5;

    private GameObject?[] _DamageFireInstances = [];
    private bool _ReachThreshold;

    protected virtual void SpawnSpreadObject(GameObject template)
    {
        var position = Transform.Position + Chance.InsideUnitSphere().Normalized * SpreadOffset;
        var debris = Cache.Spawn(template, position, template.Transform.Rotation);
        debris.GetComponent<Rigidbody>()?.AddExplosionForce(ExplosionForce, Transform.Position, ExplosionRadius, UpwardsModifier);
    }

    protected override void Events_Die(object? sender, EventArgs args)
    {
        // Its health may fall after this, and nothing would put that fire out.
        _ReachThreshold = true;
        base.Events_Die(sender, args);
        for (var i = 0; i < SpreadCount && SpreadObjects.Length > 0; i++)
            SpawnSpreadObject(SpreadObjects[Chance.Range(0, SpreadObjects.Length)]);

        Array.ForEach(_DamageFireInstances, Cache.DestroyCache);
        _DamageFireInstances = [];
        Utility.Activate(ExplodedObjects, true);
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        Health ??= GetComponent<Health>();
        if (Health is null)
            Log.Warning($"The explosive object '{Name}' needs a Health component on its own object.");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Health?.RegenerateSpeed = 0;
        Health?.HealthChange += Health_HealthChange;
        if (FirePositions.Length == 0)
            FirePositions = [Transform];
        Utility.Activate(ExplodedObjects, false);
    }

    protected override void OnDestroyed()
    {
        Utility.Activate(ExplodedObjects, true);
        base.OnDestroyed();
    }

    private void Health_HealthChange(object? sender, HealthChangeEventArgs args)
    {
        if (_ReachThreshold || Health!.CurrentHealth > FireHealthThreshold)
            return;

        _ReachThreshold = true;
        (Health.RegenerateSpeed, Health.Enabled) = (-MathF.Abs(FireDamageSpeed), true);
        if (FireTemplate is not null)
            _DamageFireInstances = Array.ConvertAll(FirePositions, place => Cache.Spawn(FireTemplate, place.Position, place.Rotation));
    }
}

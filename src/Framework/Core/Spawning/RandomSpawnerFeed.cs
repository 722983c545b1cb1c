namespace Tavren.Framework;

/// <summary>Draws a template by weight and places it at one of several locations.</summary>
public class RandomSpawnerFeed : SpawnerFeed
{
    public SpawnObject[] Objects = [];

    /// <summary>With none, the feed's own place is used.</summary>
    public Transform[] Locations = [];

    /// <summary>Take the locations in turn instead of at random.</summary>
    public bool CycleLocations;

    /// <summary>An object lands up to this far to the right of its location.</summary>
    public float SpawnRadius;

    private float[] _Weights = [];
    private float _TotalWeight;
    private int _LastSpawnLocationIndex = -1;

    /// <summary>Call it after changing <see cref="Objects"/> or their weights.</summary>
    public void RecalculateWeights()
    {
        _Weights = Array.ConvertAll(Objects, entry => entry switch
        {
            null => throw new ArgumentNullException(null, "SpawnObject is null"),
            { Weight: < 0 } => throw new ArgumentOutOfRangeException("weights", "element weight must be greater than or equal to zero"),
            _ => entry.Weight,
        });
        _TotalWeight = _Weights.Sum();
    }

    public override SpawnData? GetNextSpawnObjectFor(Spawner spawner)
    {
        if (_Weights.Length == 0)
            return null;

        GetNextLocation(out var position, out var rotation);
        var drawn = Objects[Utility.RandomByChance(_Weights, _TotalWeight)];
        return new SpawnData { Template = drawn.Template, Position = position, Rotation = rotation };
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        RecalculateWeights();
        if (Locations.Length == 0)
            Locations = [Transform];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RecalculateWeights();
        _LastSpawnLocationIndex = -1;
    }

    protected virtual void GetNextLocation(out Vector3 position, out Quaternion rotation)
    {
        var location = Transform;
        if (Locations.Length > 0)
        {
            _LastSpawnLocationIndex = CycleLocations ? (_LastSpawnLocationIndex + 1) % Locations.Length : Chance.Range(0, Locations.Length);
            location = Locations[_LastSpawnLocationIndex];
        }

        (position, rotation) = (location.Position, location.Rotation);
        if (SpawnRadius > 0)
            position += location.Right * Chance.Range(0, SpawnRadius);
    }
}

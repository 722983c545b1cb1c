namespace Tavren.Framework;

/// <summary>Tells a spawner what to bring in next.</summary>
public abstract class SpawnerFeed : StaticBehaviour
{
    /// <summary>Null when there is nothing to spawn now.</summary>
    public abstract SpawnData? GetNextSpawnObjectFor(Spawner spawner);
}

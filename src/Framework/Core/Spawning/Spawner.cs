using Tavren.Framework.Managers;

namespace Tavren.Framework;

/// <summary>
/// Brings a quota of objects into the scene, a few at a time, and counts their deaths. Enabling it starts the quota over.
/// </summary>
public class Spawner : DynamicBehaviour
{
    public SpawnerFeed? Feed;

    /// <summary>Seconds of game time between attempts.</summary>
    public float Interval = 1;

    public int MaxAlive = 2;

    /// <summary>How many objects to spawn in all.</summary>
    public int SpawnCount = 1;

    /// <summary>Give up an attempt whose place the main camera sees.</summary>
    public bool OnlySpawnHidden;

    /// <summary>A death starts the interval again.</summary>
    public bool DeadInterval;

    private readonly List<GameObject> _AliveObjects = [];
    private readonly List<GameObject> _DeadObjects = [];
    private TimeWatch _SpawnTW;
    private int _SpawnCounter;
    private int _DeadCounter;

    /// <summary>The whole quota has been spawned.</summary>
    public event EventHandler? Complete;

    /// <summary>The whole quota has died.</summary>
    public event EventHandler? AllDead;

    public IReadOnlyList<GameObject> AliveObjects => _AliveObjects;
    public IReadOnlyList<GameObject> DeadObjects => _DeadObjects;
    public int NumberOfAliveObjects => _AliveObjects.Count;
    public int NumberOfDeadObjects => _DeadObjects.Count;
    public bool IsCompleted { get; private set; }

    protected virtual bool CanSpawn => true;

    /// <summary>Makes one attempt now, whatever the interval and the limits.</summary>
    public bool Spawn()
    {
        if (!CanSpawn || Feed.OrNull()?.GetNextSpawnObjectFor(this) is not { } order)
            return false;
        if (OnlySpawnHidden && Utility.IsVisible(order.Position))
            return false;
        if (Cache.Spawn(order.Template, order.Position, order.Rotation) is not { } spawned)
            return false;

        _AliveObjects.Add(spawned);
        _DeadObjects.Remove(spawned);
        spawned.GetComponent<Controller>()?.Spawner = this;
        _SpawnTW.Begin(Interval);
        _SpawnCounter++;
        InitializeSpawnedObject(spawned, order.UserData);
        if (_SpawnCounter >= SpawnCount)
            OnComplete();
        return true;
    }

    /// <summary>A second report of the same death is ignored.</summary>
    public void NotifySpawnedObjectIsDead(GameObject deadSpawnedObj)
    {
        if (!_AliveObjects.Remove(deadSpawnedObj))
            return;

        if (!_DeadObjects.Contains(deadSpawnedObj))
            _DeadObjects.Add(deadSpawnedObj);
        if (++_DeadCounter == SpawnCount)
            OnAllDead();
        if (DeadInterval)
            _SpawnTW.Begin(Interval);
        SpawnedObjectIsDead(deadSpawnedObj);
    }

    public void KillAllAlives()
    {
        foreach (var alive in _AliveObjects.ToArray())
            Cache.DestroyCache(alive);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ForgetObjects();
        _SpawnCounter = _DeadCounter = 0;
        IsCompleted = false;
    }

    protected override void OnFrame()
    {
        if (_SpawnCounter < SpawnCount && _SpawnTW.IsOver)
        {
            _SpawnTW.Begin(Interval);
            if (NumberOfAliveObjects < MaxAlive)
                Spawn();
        }
        base.OnFrame();
    }

    protected override void OnDestroyed()
    {
        ForgetObjects();
        base.OnDestroyed();
    }

    protected virtual void InitializeSpawnedObject(GameObject spawnedObj, object? userData)
    {
    }

    protected virtual void OnComplete()
    {
        IsCompleted = true;
        Complete?.Invoke(this, EventArgs.Empty);
    }

    protected virtual void OnAllDead() => AllDead?.Invoke(this, EventArgs.Empty);

    protected virtual void SpawnedObjectIsDead(GameObject deadSpawnedObj)
    {
    }

    private void ForgetObjects()
    {
        _AliveObjects.Clear();
        _DeadObjects.Clear();
    }
}

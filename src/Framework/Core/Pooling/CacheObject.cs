namespace Tavren.Framework.Managers;

/// <summary>The pool of one template.</summary>
public class CacheObject
{
    public GameObject Template = null!;

    /// <summary>How many copies are made at the start and kept when the pool is trimmed.</summary>
    public int CacheSize = 10;

    /// <summary>An empty pool makes another copy; otherwise it takes back one that is in use.</summary>
    public bool Growable = true;

    private readonly Queue<GameObject> _DeactiveObjects = new();
    private readonly List<GameObject> _Objects = [];
    private CacheEventArgs _EventArgs = new(0);
    private int _FreeIndex;

    public CacheGroup? Group { get; private set; }
    public int CacheId => _EventArgs.CacheId;

    public void Initialize(CacheGroup group)
    {
        Group = group;
        _EventArgs = new CacheEventArgs(++EngineLocal<IdGenerator>.Value.LastId);
        SetCacheIdAndGroup(Template);

        CacheSize = Math.Max(CacheSize, 1);
        for (var i = 0; i < CacheSize; i++)
            _DeactiveObjects.Enqueue(MakeCopy());
    }

    /// <summary>The copy to hand out, still inactive: the one that has waited longest.</summary>
    public GameObject Next()
    {
        // Other code may have destroyed a copy outright, or with the object that it had been hung under.
        while (_DeactiveObjects.TryDequeue(out var waiting))
        {
            if (waiting.Exists())
                return waiting;
        }

        _Objects.RemoveAll(static copy => !copy.Exists());
        return Growable || _Objects.Count < CacheSize ? MakeCopy() : GetFirstInactive();
    }

    public void Free(GameObject obj)
    {
        obj.SetActive(false);
        _DeactiveObjects.Enqueue(obj);
        if (Group is { MakeAsChild: true })
            obj.Transform.Parent = Group.Transform;
    }

    /// <summary>Destroys the waiting copies beyond <see cref="CacheSize"/>, those that have waited longest first.</summary>
    public void Clean()
    {
        while (_DeactiveObjects.Count > CacheSize && _DeactiveObjects.TryDequeue(out var surplus))
        {
            _Objects.Remove(surplus);
            surplus.Destroy();
        }
    }

    /// <summary>Destroys every copy, also those in use.</summary>
    public void Destroy()
    {
        foreach (var copy in _Objects.ToArray())
            copy.Destroy();
        _Objects.Clear();
        _DeactiveObjects.Clear();
    }

    internal void RaiseCached(GameObject copy) => copy.GetComponent<EventManager>()?.RaiseCached(null, _EventArgs);

    // The copy is created but not enabled, so filling a pool sets off no sound or effect.
    private GameObject MakeCopy()
    {
        var parent = Group is { MakeAsChild: true } ? Group.Transform : null;
        var copy = Template.Copy(Template.Transform.Position, Template.Transform.Rotation, parent, active: false);
        SetCacheIdAndGroup(copy).IsCached = true;
        copy.CreateInactive();
        RaiseCached(copy);
        _Objects.Add(copy);
        return copy;
    }

    private CacheBehavior SetCacheIdAndGroup(GameObject obj)
    {
        // A template from a content file that lacks it is that file's fault.
        var marker = obj.RequireComponent<CacheBehavior>();
        marker.CacheId = CacheId;
        marker.Group = Group;
        return marker;
    }

    private GameObject GetFirstInactive()
    {
        if (_Objects.Find(static copy => !copy.ActiveSelf) is { } idle)
            return idle;

        var busy = _Objects[_FreeIndex];
        _FreeIndex = (_FreeIndex + 1) % _Objects.Count;
        busy.SetActive(false);
        return busy;
    }

    private sealed class IdGenerator
    {
        public int LastId;
    }
}

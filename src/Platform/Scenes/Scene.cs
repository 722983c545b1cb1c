namespace Tavren.Platform;

/// <summary>The objects of the running scene, and the lists by which a frame reaches their components.</summary>
internal sealed class Scene
{
    private readonly HookList[] _Lists = [.. Enum.GetValues<Hook>().Select(hook => new HookList(hook))];
    private readonly List<GameObject> _Destroyed = [];
    private long _LastOrder;

    public string Name { get; private set; } = "";

    public List<Transform> Roots { get; } = [];

    public RoutineRunner Routines { get; } = new();

    /// <summary>While set, new objects wait for the rest of their scene before any hook runs.</summary>
    public bool IsBuilding { get; private set; }

    public long NextOrder() => ++_LastOrder;

    public void Enlist(Component component)
    {
        foreach (var list in _Lists)
            list.Offer(component);
    }

    public void Run(Hook hook)
    {
        RunFirstFrames();
        _Lists[(int)hook].Run();
    }

    /// <summary>The components that have the hook, for a caller that does something between them.</summary>
    public List<Component> Listeners(Hook hook)
    {
        RunFirstFrames();
        return _Lists[(int)hook].Refresh();
    }

    public void RunFirstFrames()
    {
        var list = _Lists[(int)Hook.OnFirstFrame];
        while (list.HasNewcomers)
            list.Run();
    }

    public List<T> FindAll<T>(bool includeInactive)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            if (includeInactive || root.GameObject.ActiveSelf)
                root.GameObject.Collect(found, includeInactive);
        }

        return found;
    }

    public void Bury(GameObject destroyed) => _Destroyed.Add(destroyed);

    public void FinishDestruction()
    {
        // A destruction hook may destroy more.
        for (var i = 0; i < _Destroyed.Count; i++)
        {
            _Destroyed[i].FinishDestruction();
            _Destroyed[i].Transform.Unlink();
        }

        _Destroyed.Clear();
    }

    /// <summary>Destroys every object, and then whatever their last hooks have made.</summary>
    public void Clear(bool keepSurvivors)
    {
        FinishDestruction();
        while (Roots.FindAll(root => !(keepSurvivors && root.GameObject.SurvivesSceneLoads)) is { Count: > 0 } doomed)
        {
            foreach (var root in doomed)
                root.GameObject.Destroy();
            Roots.RemoveAll(root => !root.IsAlive);
            FinishDestruction();
        }
    }

    /// <summary>Lets the builder make objects and set their fields, and only then creates and enables them.</summary>
    public void Build(string name, Action<SceneBuilder> build)
    {
        Name = name;
        IsBuilding = true;
        try
        {
            var builder = new SceneBuilder(Engine.Current.Content, isTemplate: false);
            build(builder);
            builder.Bind();
        }
        finally
        {
            IsBuilding = false;
        }

        foreach (var root in Roots.FindAll(root => root.GameObject.RefreshAttachments()))
            root.GameObject.RefreshRunning();
    }
}

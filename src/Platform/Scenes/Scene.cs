namespace Tavren.Platform;

/// <summary>The objects of the running scene, and the lists by which a frame reaches their components.</summary>
internal sealed class Scene
{
    private readonly HookList[] _Lists = [.. Enum.GetValues<Hook>().Select(hook => new HookList(hook))];
    private readonly List<GameObject> _Destroyed = [];
    private long _LastOrder;
    private (string Name, List<Transform> Roots)? _Prepared;

    public string Name { get; private set; } = "";

    public List<Transform> Roots { get; private set; } = [];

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

    /// <summary>
    /// Lets the builder make a scene's objects and set their fields, and holds them back until <see cref="Activate"/>. Only the
    /// build and the survivors see them.
    /// </summary>
    public void Prepare(string name, Action<SceneBuilder> build)
    {
        var (running, runningName) = (Roots, Name);
        (Roots, Name, IsBuilding) = ([.. running.Where(root => root.GameObject.SurvivesSceneLoads)], name, true);
        try
        {
            var builder = new SceneBuilder(Engine.Current.Content, isTemplate: false);
            build(builder);
            builder.Bind();
            _Prepared = (name, [.. Roots.Except(running)]);
        }
        finally
        {
            (Roots, Name, IsBuilding) = (running, runningName, false);
        }
    }

    /// <summary>Puts the prepared objects beside the survivors of <see cref="Clear"/>, and only then creates and enables them.</summary>
    public void Activate()
    {
        if (_Prepared is not var (name, roots))
            throw new InvalidOperationException("No scene has been prepared.");

        (Name, _Prepared) = (name, null);
        Roots.AddRange(roots);
        foreach (var root in Roots.FindAll(root => root.GameObject.RefreshAttachments()))
            root.GameObject.RefreshRunning();
    }

    /// <summary>Destroys a prepared scene that will not be needed. None of its objects has had a hook.</summary>
    public void Discard()
    {
        foreach (var root in _Prepared?.Roots ?? [])
            root.GameObject.Destroy();
        _Prepared = null;
    }
}

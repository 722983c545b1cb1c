namespace Tavren.Platform;

/// <summary>A named place in the scene that carries components and children.</summary>
public sealed partial class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _Components = [];

    /// <summary>Makes an empty, active object in the running scene.</summary>
    public GameObject(string name = "Object", Transform? parent = null)
        : this(name, parent?.GameObject.IsTemplate ?? false)
    {
        Transform.Link(parent);
        Activate();
    }

    /// <summary>Makes an object that has no place yet and gets no hooks until <see cref="Activate"/>.</summary>
    internal GameObject(string name, bool isTemplate)
    {
        (Name, IsTemplate, Scene) = (name, isTemplate, Engine.Current.Scene);
        Transform = Adopt(new Transform());
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in _Components)
                component.OnLayerChanged();
        }
    }

    public Transform Transform { get; }

    /// <summary>A template lives outside the scene, gets no hooks and is there to be copied.</summary>
    public bool IsTemplate { get; }

    /// <summary>Where a content file describes the object, or the template that it was copied from; null for one that code made.</summary>
    internal ContentNode? Description { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>It and all its ancestors are active, in the scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    internal Scene Scene { get; }

    internal bool SurvivesSceneLoads { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || !IsAlive)
            return;

        ActiveSelf = active;
        Activate();
    }

    /// <summary>Keeps a root object, with its children, when the scene changes.</summary>
    public void SurviveSceneLoads() => SurvivesSceneLoads = true;

    /// <summary>
    /// Copies the object and its children into the scene, where they stand now. The copy's creation hooks run inside the call.
    /// </summary>
    public GameObject Copy(Transform? parent = null) => Copy(Transform.Position, Transform.Rotation, parent);

    /// <summary>
    /// Copies the object and its children to a place in the world. An inactive copy is created when it is first activated.
    /// </summary>
    public GameObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null, bool? active = null)
    {
        var copy = ObjectCopier.Copy(this, parent);
        copy.Transform.SetPositionAndRotation(position, rotation);
        copy.ActiveSelf = active ?? ActiveSelf;
        copy.Activate();
        return copy;
    }

    /// <summary>Runs now the creation hooks that would wait for the first activation, and enables nothing.</summary>
    public void CreateInactive()
    {
        for (var i = 0; i < _Components.Count; i++)
            _Components[i].Create();
        foreach (var child in Transform.Children.Where(child => child.GameObject.ActiveSelf).ToArray())
            child.GameObject.CreateInactive();
    }

    /// <summary>
    /// Ends the hooks and contacts of the object and its children at once; <c>OnDestroyed</c> follows at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (!IsAlive || IsTemplate)
            return;

        ActiveSelf = false;
        Activate();
        MarkDestroyed();
        Scene.Bury(this);
    }

    public override string ToString() => Name;

    internal void SetActiveSilently(bool active) => ActiveSelf = active;

    /// <summary>Brings the hierarchy's state in line with its active flags and runs the hooks that follow from that.</summary>
    internal void Activate()
    {
        if (Scene.IsBuilding || !RefreshAttachments())
            return;

        RefreshRunning();
    }

    /// <returns>Whether the object's state changed.</returns>
    internal bool RefreshAttachments()
    {
        var active = ActiveSelf && IsAlive && !IsTemplate && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        if (!active)
            Scene.Routines.StopAll(this);
        foreach (var component in _Components)
            component.RefreshAttachment();
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.RefreshAttachments();
        return true;
    }

    internal void RefreshRunning()
    {
        for (var i = 0; i < _Components.Count; i++)
            _Components[i].RefreshRunning();

        // A hook may move children elsewhere; refreshing one twice is harmless, missing one is not.
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            child.GameObject.RefreshRunning();
            if (i >= Transform.ChildCount || Transform.GetChild(i) != child)
                i = -1;
        }
    }

    internal void FinishDestruction()
    {
        for (var i = 0; i < _Components.Count; i++)
            _Components[i].FinishDestruction();
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.FinishDestruction();
    }

    private void MarkDestroyed()
    {
        IsAlive = false;
        foreach (var component in _Components)
            component.IsAlive = false;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.MarkDestroyed();
    }
}

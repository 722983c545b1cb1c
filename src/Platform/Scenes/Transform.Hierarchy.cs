namespace Tavren.Platform;

public sealed partial class Transform
{
    private List<Transform>? _Children;
    private Transform? _Parent;

    /// <summary>Setting it keeps the object where it is in the world.</summary>
    public Transform? Parent
    {
        get => _Parent;
        set => SetParent(value);
    }

    /// <summary>Counts a destroyed child until the end of its frame, so that a loop may destroy what it visits.</summary>
    public int ChildCount => _Children?.Count ?? 0;

    public IReadOnlyList<Transform> Children => _Children ?? (IReadOnlyList<Transform>)[];

    private List<Transform>? Siblings => Parent is not null ? Parent._Children : GameObject.IsTemplate ? null : GameObject.Scene.Roots;

    public Transform GetChild(int index) => Children[index];

    /// <summary>The living descendant at a path of names such as "Arm/Hand", active or not.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?._Children?.Find(child => child.IsAlive && child.Name == name);
        return found;
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new ArgumentException($"'{Name}' cannot become its own descendant.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Link(parent);
        if (keepWorldPlace)
        {
            LocalScale = Unscale(scale, parent?.Scale ?? Vector3.One);
            SetPositionAndRotation(position, rotation);
        }

        GameObject.Activate();
    }

    internal void Link(Transform? parent)
    {
        _Parent = parent;
        if (parent is not null)
            parent._Children ??= [];
        Siblings?.Add(this);
        Invalidate();
    }

    internal void Unlink() => Siblings?.Remove(this);
}

namespace Tavren.Platform;

/// <summary>Makes the objects of a scene or template. None of them gets a hook before the whole is built.</summary>
public sealed class SceneBuilder
{
    private readonly bool _IsTemplate;
    private readonly List<(Component Component, ContentNode Fields)> _Unbound = [];
    private readonly Stack<ContentNode> _Bases = new();

    internal SceneBuilder(ContentLibrary content, bool isTemplate) => (Content, _IsTemplate) = (content, isTemplate);

    public ContentLibrary Content { get; }

    public GameObject Create(string name, Transform? parent = null)
    {
        var created = new GameObject(name, _IsTemplate);
        created.Transform.Link(parent);
        return created;
    }

    /// <summary>Makes the object that a map describes.</summary>
    public GameObject Add(ContentNode description, Transform? parent = null)
    {
        var name = description["Name"]?.Text ?? description["Extends"]?.Text.Split('/')[^1] ?? "Object";
        var created = Create(name, parent);
        Apply(created, description);
        return created;
    }

    /// <summary>Lays a description over an object: components and children that it already has are altered, the others added.</summary>
    public void Apply(GameObject target, ContentNode description)
    {
        description.AllowOnly("Name", "Extends", "Tag", "Layer", "Active", "Position", "Rotation", "Scale", "Components", "Children");
        if (description["Extends"] is { } template)
            ApplyBase(target, template);

        target.Description = description;
        target.Name = description["Name"]?.Text ?? target.Name;
        target.Tag = string.Intern(description["Tag"]?.Text ?? target.Tag);
        target.Layer = description["Layer"]?.AsInt() ?? target.Layer;
        target.SetActiveSilently(description["Active"]?.AsBool() ?? target.ActiveSelf);
        Place(target.Transform, description);
        if (description["Components"] is { } components)
            ApplyComponents(target, components);
        if (description["Children"] is { } children)
            ApplyChildren(target, children);
    }

    /// <summary>Lays a list of descriptions over an object's children, matching them by name.</summary>
    public void ApplyChildren(GameObject target, ContentNode children)
    {
        foreach (var child in children.Items)
        {
            if (child["Name"] is { } name && target.Transform.Find(name.Text) is { } existing)
                Apply(existing.GameObject, child);
            else
                Add(child, target.Transform);
        }
    }

    /// <summary>Lays a map from component names to fields over an object. The fields are set by <see cref="Bind"/>.</summary>
    public void ApplyComponents(GameObject target, ContentNode components)
    {
        foreach (var (key, fields) in components.Entries)
        {
            var (type, index) = ObjectReference.ParseComponent(key.Text, key, Content);
            var component = target.Components.Where(found => found.GetType() == type).ElementAtOrDefault(index)
                ?? target.Adopt((Component)Activator.CreateInstance(type)!);
            _Unbound.Add((component, fields));
        }
    }

    /// <summary>
    /// Sets the fields described so far. It waits until the end of the build by default, so that they can name later objects.
    /// </summary>
    public void Bind()
    {
        foreach (var (component, fields) in _Unbound)
            new ValueReader(Content, component.GameObject).Fill(component, fields);

        // A template's fields may yet be set by the scene that places it.
        for (var i = _Unbound.Count - 1; i >= 0 && !_IsTemplate; i--)
        {
            if (_Unbound[i] is (ICheckedComponent component, var fields) && component.FindFault() is { } fault)
                throw fields.Error(fault);
        }

        _Unbound.Clear();
    }

    private static void Place(Transform transform, ContentNode description)
    {
        if (description["Position"] is { } position)
            transform.LocalPosition = position.AsVector3(transform.LocalPosition.Z);
        if (description["Rotation"] is { } rotation)
            transform.LocalEulerAngles = rotation.AsVector3();
        if (description["Scale"] is { } scale)
            transform.LocalScale = scale.IsList ? scale.AsVector3(z: 1) : new Vector3(scale.AsFloat());
    }

    private void ApplyBase(GameObject target, ContentNode name)
    {
        var template = Content.Folder.Read($"templates/{name.Text}") ?? throw name.Error($"there is no template '{name.Text}'");
        if (_Bases.Contains(template))
            throw name.Error($"the template '{name.Text}' contains itself");

        _Bases.Push(template);
        Apply(target, template);
        _Bases.Pop();
    }
}

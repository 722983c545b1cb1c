namespace Tavren.Platform;

public sealed partial class GameObject
{
    internal List<Component> Components => _Components;

    /// <summary>
    /// Adds a component, whose creation hooks run inside the call, after <paramref name="configure"/> has set its fields.
    /// </summary>
    public T AddComponent<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        var component = Adopt(new T());
        if (configure is not null)
        {
            // Enabling or disabling it there must not create it early.
            var active = ActiveInHierarchy;
            ActiveInHierarchy = false;
            configure(component);
            ActiveInHierarchy = active;
        }

        component.RefreshAttachment();
        component.RefreshRunning();
        return component;
    }

    /// <summary>The first living component of a class or interface, enabled or not.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _Components)
        {
            if (component.IsAlive && component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component without which the caller cannot work. An object that a content file describes is that file's fault.</summary>
    public T RequireComponent<T>()
        where T : class => GetComponent<T>() ?? throw Lacks<T>();

    /// <inheritdoc cref="RequireComponent"/>
    public T RequireComponentInChildren<T>()
        where T : class => GetComponentInChildren<T>() ?? throw Lacks<T>();

    public T[] GetComponents<T>()
        where T : class => [.. _Components.Where(component => component.IsAlive).OfType<T>()];

    /// <summary>Searches depth first, this object first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (includeInactive || child.ActiveSelf)
                found = child.GetComponentInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <inheritdoc cref="GetComponentInChildren"/>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return [.. found];
    }

    /// <summary>Searches upward, this object first.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.GameObject.GetComponentInParent<T>();

    /// <summary>Calls the method of that name, public or not, on each of the object's components that has one.</summary>
    /// <returns>Whether any had.</returns>
    public bool SendMessage(string methodName, object? argument = null) => Messages.Send(this, methodName, argument);

    internal T Adopt<T>(T component)
        where T : Component
    {
        component.GameObject = this;
        component.Order = Scene.NextOrder();
        component.HookMask = Hooks.MaskOf(component.GetType());
        _Components.Add(component);
        return component;
    }

    /// <summary>Delivers a hook to every component of the object, disabled ones included.</summary>
    internal void Notify<T>(Action<Component, T> hook, T argument)
    {
        for (var i = 1; i < _Components.Count; i++)
            _Components[i].Notify(hook, argument);
    }

    /// <summary>Delivers a hook to the object's enabled components.</summary>
    internal void NotifyEnabled(Action<Component> hook)
    {
        for (var i = 1; i < _Components.Count; i++)
            _Components[i].RunIfEnabled(hook);
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in _Components)
        {
            if (component.IsAlive && component is T match)
                found.Add(match);
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }

    private Exception Lacks<T>() => Description?.Error($"'{Name}' has no {typeof(T).Name}")
                                   ?? (Exception)new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");
}

using System.Collections;

namespace Tavren.Platform;

/// <summary>A piece of a <see cref="Platform.GameObject"/>. Subclasses give it behaviour by overriding the hooks.</summary>
public abstract partial class Component : EngineObject
{
    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    public string Tag => GameObject.Tag;

    /// <summary>
    /// A disabled component gets no frame, physics or GUI hooks, but still hears of contacts and goes on with its routines.
    /// </summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;

            // A constructor may switch itself off before it has an object.
            if (GameObject is null)
                return;

            RefreshAttachment();
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, alive and on an object that is active in the scene.</summary>
    public bool IsActiveAndEnabled => Enabled && IsAlive && GameObject.ActiveInHierarchy;

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public T[] GetComponents<T>()
        where T : class => GameObject.GetComponents<T>();

    public T RequireComponent<T>()
        where T : class => GameObject.RequireComponent<T>();

    public T RequireComponentInChildren<T>()
        where T : class => GameObject.RequireComponentInChildren<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Runs the routine to its first wait now, and on from there each frame until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => GameObject.Scene.Routines.Start(this, steps);

    public override string ToString() => $"{GetType().Name} on '{GameObject?.Name}'";
}

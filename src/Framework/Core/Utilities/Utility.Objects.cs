namespace Tavren.Framework;

public static partial class Utility
{
    public static void Activate(IEnumerable<GameObject?> objects, bool active)
    {
        foreach (var obj in objects ?? throw new ArgumentNullException(null, "Invalid objects"))
            obj?.SetActive(active);
    }

    /// <summary>Switches the objects that carry the components.</summary>
    public static void Activate<T>(IEnumerable<T?> objects, bool active) where T : Component =>
        Activate(objects?.Select(component => component.OrNull()?.GameObject)!, active);

    /// <summary>True for the root itself too.</summary>
    public static bool IsInHierarchy(Transform root, Transform child) => child.IsChildOf(root);

    /// <summary>The names from below the root down to the child, joined by "/".</summary>
    public static string GetPath(Transform? root, Transform child) =>
        child.Parent is { } parent && parent != root ? $"{GetPath(root, parent)}/{child.Name}" : child.Name;

    public static void DestroyChildren(Transform t)
    {
        foreach (var child in t.Children.ToArray())
        {
            child.Parent = null;
            child.GameObject.Destroy();
        }
    }

    public static void Destroy(GameObject?[]? objects)
    {
        foreach (var obj in objects ?? [])
        {
            if (obj?.GetComponent<StaticBehaviour>() is not { IsDestroyed: true })
                obj?.Destroy();
        }
    }

    /// <summary>Every component of a class in the scene, active or not.</summary>
    public static T[] FindObjectsOfTypeAll<T>() where T : class => Scenes.FindAll<T>(includeInactive: true);
}

namespace Tavren.Framework;

/// <summary>Orders components by the names of their objects.</summary>
public sealed class ComponentNameComparer : IComparer<Component>
{
    public static ComponentNameComparer Instance { get; } = new();

    public bool Descending { get; set; }

    public int Compare(Component? x, Component? y) => SceneObjectNameComparer.CompareNames(x?.Name, y?.Name, Descending);
}

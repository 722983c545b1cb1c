/*
 * Compares names by invariant culture, so the order is the same under every system locale;
 * descending swaps the arguments, which moves null from first to last.
 */
namespace Tavren.Framework;

/// <summary>Orders objects by name.</summary>
public sealed class SceneObjectNameComparer : IComparer<GameObject>
{
    public static SceneObjectNameComparer Instance { get; } = new();

    public bool Descending { get; set; }

    public int Compare(GameObject? x, GameObject? y) => CompareNames(x?.Name, y?.Name, Descending);

    internal static int CompareNames(string? x, string? y, bool descending) =>
        descending ? StringComparer.InvariantCulture.Compare(y, x) : StringComparer.InvariantCulture.Compare(x, y);
}

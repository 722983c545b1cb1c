/*
 * Set appends a newly ticked path, leaves one already present in its place, and removes an
 * unticked one.
 */
namespace Tavren.Framework.ModernUI;

/// <summary>The ticked paths of a browser, in ticking order.</summary>
internal sealed class FileSelection
{
    private List<string> _Paths = [];

    /// <summary>
    /// Copies both ways, so later changes to the array don't reach the selection.
    /// </summary>
    public string[] Paths { get => [.. _Paths]; set => _Paths = [.. value]; }

    public bool Contains(string path) => _Paths.Contains(path);

    public void Set(string path, bool isTicked)
    {
        if (!isTicked)
            _Paths.Remove(path);
        else if (!Contains(path))
            _Paths.Add(path);
    }
}

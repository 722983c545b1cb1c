using System.Collections.Concurrent;

namespace Tavren.Platform;

/// <summary>The content files on disk. What it has read never changes, so several engines in turn can share one.</summary>
public sealed class ContentFolder(string root)
{
    private const string Extension = ".yaml";

    private readonly ConcurrentDictionary<string, ContentNode?> _Documents = new();

    /// <summary>The folder that the build puts beside the executable.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>One for the folder, however many engines read it at once.</summary>
    internal PictureIndex Pictures => LazyInitializer.EnsureInitialized(ref field, () => new PictureIndex(PathOf("baked")));

    public string PathOf(string relativePath) => Path.Combine(root, relativePath);

    /// <summary>The YAML document at a path such as "templates/hero", or null when there is none.</summary>
    public ContentNode? Read(string name) =>
        _Documents.GetOrAdd(name, _ => PathOf(name + Extension) is var path && File.Exists(path)
            ? ContentNode.Parse(ContentFile.ReadAllText(path), $"content/{name}{Extension}")
            : null);

    /// <summary>Supplies a document from memory, in place of any file of that name.</summary>
    public void Add(string name, string yaml) => _Documents[name] = ContentNode.Parse(yaml, $"content/{name}{Extension}");

    /// <summary>The names of the documents under a folder, relative to it and in order.</summary>
    public IEnumerable<string> List(string folder)
    {
        var directory = PathOf(folder);
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*" + Extension, SearchOption.AllDirectories) : [];
        var added = _Documents.Where(entry => entry.Value is not null && entry.Key.StartsWith(folder + "/", StringComparison.Ordinal));
        return files.Select(file => Path.GetRelativePath(directory, file)[..^Extension.Length].Replace('\\', '/'))
            .Union(added.Select(entry => entry.Key[(folder.Length + 1)..]))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>The name, as its file spells it, of a folder's document that is asked for in any case.</summary>
    public string? FindName(string folder, string name) =>
        List(folder).FirstOrDefault(found => found.Equals(name, StringComparison.OrdinalIgnoreCase));
}

using System.Reflection;

namespace Tavren.Platform;

/// <summary>An engine's templates and assets, each loaded once when it is first asked for.</summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<(Type, string), Asset?> _Assets = [];
    private readonly Dictionary<string, GameObject> _Templates = [];

    internal ContentLibrary(ContentFolder folder, IEnumerable<Assembly> assemblies) =>
        (Folder, Types) = (folder, new TypeCatalog(assemblies));

    public ContentFolder Folder { get; }

    internal TypeCatalog Types { get; }

    public T? Find<T>(string name)
        where T : Asset, ILoadable<T>
    {
        if (!_Assets.TryGetValue((typeof(T), name), out var asset))
        {
            _Assets[(typeof(T), name)] = asset = T.Load(this, name);
            asset?.Name = name;
        }

        return (T?)asset;
    }

    /// <summary>Forgets a loaded asset, so that the next request for its name reads it afresh.</summary>
    public void Unload<T>(string name)
        where T : Asset, ILoadable<T>
    {
        if (_Assets.Remove((typeof(T), name), out var asset))
            asset?.OnUnloaded();
    }

    public T Load<T>(string name)
        where T : Asset, ILoadable<T> => Find<T>(name) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} '{name}'.");

    /// <summary>The asset that a content file names.</summary>
    public T Load<T>(ContentNode name)
        where T : Asset, ILoadable<T> => Find<T>(name.Text) ?? throw name.Error($"there is no {typeof(T).Name} '{name.Text}'");

    public GameObject Template(string name) => FindTemplate(name) ?? throw new FileNotFoundException($"There is no template '{name}'.");

    public GameObject? FindTemplate(string name)
    {
        if (_Templates.TryGetValue(name, out var template))
            return template;
        if (Folder.Read($"templates/{name}") is not { } document)
            return null;

        // It is listed before its fields are set, because templates may name each other.
        var builder = new SceneBuilder(this, isTemplate: true);
        _Templates[name] = template = builder.Create(name[(name.LastIndexOf('/') + 1)..]);
        builder.Apply(template, document);
        builder.Bind();
        return template;
    }

    /// <summary>Reads a record's authored members from a map, over the values that it already has.</summary>
    public T Read<T>(ContentNode node, T record)
        where T : class
    {
        new ValueReader(this, owner: null).Fill(record, node);
        return record;
    }

    /// <summary>Reads the document at a path into a new record; null when there is no such document.</summary>
    public T? ReadDocument<T>(string path)
        where T : class, new() => Folder.Read(path) is { } document ? Read(document, new T()) : null;
}

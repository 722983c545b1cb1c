using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tavren.Platform;

/// <summary>A scalar, list or map of a YAML file that knows where it stands, so that every complaint can name the file and line.</summary>
public sealed class ContentNode
{
    private readonly string? _Text;
    private readonly ContentNode[]? _Items;
    private readonly (ContentNode Key, ContentNode Value)[]? _Entries;

    private ContentNode(YamlNode node, string file)
    {
        (File, Line) = (file, (int)node.Start.Line);
        switch (node)
        {
            case YamlSequenceNode list:
                _Items = [.. list.Select(item => new ContentNode(item, file))];
                break;
            case YamlMappingNode map:
                _Entries = [.. map.Select(entry => (new ContentNode(entry.Key, file), new ContentNode(entry.Value, file)))];
                break;
            case YamlScalarNode scalar when !(scalar.Style == ScalarStyle.Plain && scalar.Value is "" or "~"):
                _Text = scalar.Value;
                break;
        }
    }

    public string File { get; }

    public int Line { get; }

    public bool IsScalar => _Text is not null;

    public bool IsList => _Items is not null;

    public bool IsMap => _Entries is not null;

    /// <summary>Nothing, or "~", was written. It reads as an empty list or map.</summary>
    public bool IsNull => !IsScalar && !IsList && !IsMap;

    public string Text => _Text ?? throw Error("a single value is expected here");

    public IReadOnlyList<ContentNode> Items => _Items ?? (IsNull ? [] : throw Error("a list is expected here"));

    public IReadOnlyList<(ContentNode Key, ContentNode Value)> Entries => _Entries ?? (IsNull ? [] : throw Error("a map is expected here"));

    /// <summary>The value under a key of this map, or null.</summary>
    public ContentNode? this[string key]
    {
        get
        {
            for (var i = 0; i < Entries.Count; i++)
            {
                if (Entries[i].Key.Text == key)
                    return Entries[i].Value;
            }

            return null;
        }
    }

    /// <param name="yaml">The document.</param>
    /// <param name="file">What error messages call it.</param>
    public static ContentNode Parse(string yaml, string file)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(yaml));
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            var place = (exception as YamlException)?.Start ?? parser.Current?.Start ?? Mark.Empty;
            throw new ContentException(file, (int)place.Line, exception.Message);
        }

        return new ContentNode(stream.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode(), file);
    }

    public ContentException Error(string problem) => new(File, Line, problem);

    public ContentNode Require(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>Fails on a key that is not one of these, which is most often a misspelling.</summary>
    public ContentNode AllowOnly(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, _) in Entries)
        {
            if (!keys.Contains(key.Text))
                throw key.Error($"unknown key '{key.Text}'");
        }

        return this;
    }

    /// <summary>A number, never NaN or an infinity: those only come from a fault in the file.</summary>
    public float AsFloat() => As<float>() is var value && float.IsFinite(value) ? value : throw NotFinite();

    public int AsInt() => As<int>();

    public bool AsBool() => As<bool>();

    public T As<T>()
        where T : IParsable<T> =>
        T.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : throw Error($"'{Text}' is not a valid {typeof(T).Name}");

    public T AsEnum<T>()
        where T : struct, Enum => (T)AsEnum(typeof(T));

    public float[] AsFloats(int fewest, int most) =>
        Items.Count >= fewest && Items.Count <= most
            ? [.. Items.Select(item => item.AsFloat())]
            : throw Error(fewest == most ? $"{most} numbers are expected here" : $"{fewest} to {most} numbers are expected here");

    public Vector2 AsVector2() => new(AsFloats(2, 2));

    /// <summary>Reads [x, y, z], or [x, y] with the given z.</summary>
    public Vector3 AsVector3(float z = 0)
    {
        var values = AsFloats(2, 3);
        return new Vector3(values[0], values[1], values.Length > 2 ? values[2] : z);
    }

    internal ContentException NotFinite() => Error($"'{Text}' is not a finite number");

    internal object AsEnum(Type type)
    {
        var text = IsList ? string.Join(',', Items.Select(item => item.Text)) : Text;
        return Enum.TryParse(type, text, out var value) ? value : throw Error($"'{text}' is not a {type.Name}");
    }
}

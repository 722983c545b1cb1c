/*
 * Wraps a YAML node together with the name it goes by, so that readers can walk a sound file and
 * have mistakes reported where they stand. Parse gives the root, Find and the indexer step into
 * fields, and Text, Number, Choice and Read turn a single value into what the caller needs.
 * Nothing is checked until it is asked for.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tavren.Bake.Sound;

/// <summary>A value in a sound file. Whatever is wrong with it is thrown as a <see cref="YamlException"/> at its line.</summary>
public sealed class Entry(string name, YamlNode node)
{
    public string Name => name;

    public string Text => (node as YamlScalarNode)?.Value ?? throw Fault("a single value is expected");

    /// <summary>
    /// "NaN" and "Infinity" parse as doubles too, so finiteness is tested apart.
    /// </summary>
    public double Number => double.TryParse(Text, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
        ? number
        : throw Fault($"'{Text}' is not a number");

    public double Positive => Number > 0 ? Number : throw Fault("must be above 0");

    /// <summary>The items of a list; a single value counts as a list of one.</summary>
    public IEnumerable<Entry> Items => node switch
    {
        YamlSequenceNode { Children.Count: 0 } => throw Fault("the list is empty"),
        YamlSequenceNode list => list.Select(item => new Entry(name, item)),
        _ => [this],
    };

    public IEnumerable<Entry> Fields => node is YamlMappingNode map
        ? map.Select(pair => new Entry(pair.Key.ToString(), pair.Value))
        : throw Fault("named fields are expected");

    public Entry this[string field] => Find(field) ?? throw Fault($"'{field}' is missing");

    public static Entry Parse(string yaml)
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(yaml));
        return new Entry("Sound", stream.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode());
    }

    /// <summary>
    /// Null means only that the field is absent; an entry without named fields throws.
    /// </summary>
    public Entry? Find(string field) => Fields.FirstOrDefault(entry => entry.Name == field);

    public void Allow(params string[] fields)
    {
        if (Fields.FirstOrDefault(entry => !fields.Contains(entry.Name)) is { } unknown)
            throw unknown.Fault("unknown field");
    }

    /// <summary>
    /// The names are compared first because Enum.Parse would also take a number such as "1".
    /// </summary>
    public T Choice<T>() where T : struct, Enum => Enum.GetNames<T>().Contains(Text)
        ? Enum.Parse<T>(Text)
        : throw Fault($"'{Text}' is none of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>
    /// Only a FormatException thrown during the call gets a place in the file, so the parser must
    /// not return a lazy sequence that can still fail.
    /// </summary>
    public T Read<T>(Func<string, T> parse)
    {
        try
        {
            return parse(Text);
        }
        catch (FormatException fault)
        {
            throw Fault(fault.Message);
        }
    }

    public YamlException Fault(string message) => new(node.Start, node.End, $"{name}: {message}");
}

/*
 * Replaces hex colours in a drawing's text with those of a variant. Load names the palette after
 * its YAML file and fills the table, reporting malformed entries as a SourceException with their
 * line. Rasterise then passes attribute values and text nodes through Recolour, which only reads
 * the table.
 */
using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tavren.Bake.Pictures;

/// <summary>The colour substitutions that make a variant of a drawing.</summary>
internal sealed partial class Palette(string suffix)
{
    /// <summary>
    /// Only Load adds substitutes, so Recolour hands text back untouched here.
    /// </summary>
    public static readonly Palette Original = new("");

    /// <summary>
    /// Ignores case but goes by spelling, so "#fff" and "#ffffff" are separate entries.
    /// </summary>
    private readonly Dictionary<string, string> _Substitutes = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>What the variant adds to the names of pictures and rigs, such as "@fire".</summary>
    public string Suffix => suffix;

    /// <summary>The variant's name, which elements marked with <c>data-for</c> name; empty for the drawing's own colours.</summary>
    public string Name => suffix.TrimStart('@');

    /// <summary>
    /// The lookbehind spares references such as url(#abc), whose ids can look like colours. The
    /// word boundary rejects eight-digit colours whole instead of matching their first six digits.
    /// </summary>
    [GeneratedRegex(@"(?<!url\()#([0-9a-fA-F]{6}|[0-9a-fA-F]{3})\b")]
    private static partial Regex Colour { get; }

    public static Palette Load(string file)
    {
        var palette = new Palette("@" + Path.GetFileNameWithoutExtension(file));
        foreach (var (from, to) in ReadPairs(file))
            palette._Substitutes[ReadColour(file, from)] = ReadColour(file, to);
        return palette;
    }

    /// <summary>
    /// One pass over the text: a substitute is not looked up again, so a palette can swap two
    /// colours.
    /// </summary>
    public string Recolour(string text) =>
        _Substitutes.Count == 0 ? text : Colour.Replace(text, match => _Substitutes.GetValueOrDefault(match.Value, match.Value));

    private static YamlMappingNode ReadPairs(string file)
    {
        var yaml = new YamlStream();
        try
        {
            yaml.Load(new StringReader(File.ReadAllText(file)));
        }
        catch (YamlException fault)
        {
            throw new SourceException(file, fault.Start.Line, fault.Message);
        }

        // An empty file has no document and is refused too.
        return yaml.Documents is [{ RootNode: YamlMappingNode pairs }]
            ? pairs
            : throw new SourceException(file, 1, "a palette is a list of \"#from\": \"#to\" lines");
    }

    /// <summary>
    /// The match must cover the whole text. The length test is needed because a failed match has an
    /// empty value, which would equal an empty text.
    /// </summary>
    private static string ReadColour(string file, YamlNode node) =>
        node is YamlScalarNode { Value: { Length: > 0 } text } && Colour.Match(text).Value == text
            ? text
            : throw new SourceException(file, node.Start.Line, $"'{node}' is not a quoted colour such as \"#3b2218\"");
}

/*
 * Reads one SVG file, refuses a faulty one early, and supplies its palettes, sprites and rig
 * description. The constructor parses the file, reads the root's settings and runs the checks, so
 * the other methods can count on unique ids and known references. Problems surface as a
 * SourceException with file and line. Render draws the drawing or its groups under one palette,
 * and DescribeRig must then get the sprites of that same palette, because it finds them by name.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Tavren.Bake.Pictures;

/// <summary>One SVG source: a single picture, a sheet of pictures or a rig, as its root's data attributes say.</summary>
internal sealed partial class Drawing
{
    /// <summary>
    /// A pivot at 48 user units is 0.5 world units. With a data-scale of 2 a sprite has 192 pixels
    /// to the world unit.
    /// </summary>
    private const float UserUnitsPerWorldUnit = 96;

    private static readonly string[] _Shapes = ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "use", "text"];

    private readonly XElement _Root;
    private readonly SKRect _ViewBox;
    private readonly float _Scale;
    private readonly string? _Kind;
    /// <summary>
    /// Filled once by CollectReferences. Isolate looks here to decide which undrawn groups must
    /// stay as definitions for the group being drawn.
    /// </summary>
    private readonly HashSet<string> _ReferencedIds = [];

    public Drawing(string file, string name)
    {
        // Set before anything is read, because Fault puts File into its exception.
        File = file;
        Name = name;
        _Root = Parse(file);
        _ViewBox = ReadBox(_Root, "viewBox") ?? throw Fault(_Root, "the root element needs a viewBox");
        _Scale = ReadNumbers(_Root, "data-scale", 1)?[0] ?? 1;
        _Kind = _Root.Attribute("data-kind")?.Value;
        // ReadNumbers has already refused NaN and infinity, so this comparison is enough to leave
        // a usable factor.
        if (_Scale <= 0)
            throw Fault(_Root, "data-scale must be above 0");
        if (_Kind is not (null or "sheet" or "rig"))
            throw Fault(_Root, $"data-kind '{_Kind}' is neither 'sheet' nor 'rig'");

        CollectReferences();
        CheckVariantsNamed();
        // A drawing without a kind is rendered whole, so it may have loose shapes and groups
        // without ids.
        if (_Kind is not null)
            CheckGroups();
    }

    public string File { get; }

    public string Name { get; }

    public bool IsRig => _Kind == "rig";

    /// <summary>
    /// Direct children only, in document order; a nested group is part of the picture of the group
    /// round it.
    /// </summary>
    private IEnumerable<XElement> Groups => _Root.Elements(_Root.Name.Namespace + "g");

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference { get; }

    /// <summary>The drawing's own colours, then those of each of its variants.</summary>
    public IEnumerable<Palette> LoadPalettes(string folder)
    {
        // The method is lazy: a missing palette file is reported only when the caller's
        // enumeration reaches that variant.
        yield return Palette.Original;
        foreach (var variant in Words(_Root.Attribute("data-variants")?.Value ?? ""))
        {
            var file = Path.Combine(folder, variant + ".yaml");
            yield return System.IO.File.Exists(file) ? Palette.Load(file) : throw Fault(_Root, $"there is no palette '{variant}'");
        }
    }

    /// <summary>The rig's parts in drawing order; a part that yielded no sprite is a pure joint.</summary>
    public Manifest.Part[] DescribeRig(Palette palette, IReadOnlyCollection<Sprite> sprites) => [.. Groups.Select(group =>
    {
        var picture = PictureName(group, palette);
        var pivot = ReadPivot(group);
        // Subtracting from 0 turns y upwards without making a negative zero, which JSON would
        // write as -0. A pivot of 48, -96 becomes 0.5, 1.
        return new Manifest.Part(
            IdOf(group), group.Attribute("data-parent")?.Value, sprites.Any(sprite => sprite.Name == picture) ? picture : null,
            pivot.X / UserUnitsPerWorldUnit, (0 - pivot.Y) / UserUnitsPerWorldUnit, IsSet(group, "data-hidden"));
    })];

    private static XElement Parse(string file)
    {
        try
        {
            // Without the line info Fault would have no line to report for elements and
            // attributes.
            return XElement.Parse(System.IO.File.ReadAllText(file), LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new SourceException(file, fault.LineNumber, fault.Message);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new SourceException(file, 1, fault.Message);
        }
    }

    private static string[] Words(string text) => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Only the exact text "true" counts; "True" or "1" leaves the flag unset.
    /// </summary>
    private static bool IsSet(XElement element, string attribute) => element.Attribute(attribute)?.Value == "true";

    private string IdOf(XElement group) => group.Attribute("id")?.Value ?? throw Fault(group, "a top-level group needs an id");

    /// <summary>
    /// Gives names such as "hero/arm@fire". Render and DescribeRig both build them here, which is
    /// what lets a part find its sprite.
    /// </summary>
    private string PictureName(XElement group, Palette palette) => $"{Name}/{IdOf(group)}{palette.Suffix}";

    private void CollectReferences()
    {
        var ids = new HashSet<string>();
        // All ids are gathered before any reference is checked, so an element may refer to one
        // further down.
        foreach (var id in _Root.Descendants().Attributes("id"))
        {
            if (!ids.Add(id.Value))
                throw Fault(id, $"the id '{id.Value}' is used twice");
        }

        foreach (var attribute in _Root.Descendants().Attributes())
        {
            // Comparing the local name covers xlink:href as well as href. An href to an outside
            // file matches no id and ends as a fault, while an attribute without a url(#...) gives
            // an empty target and is skipped.
            var target = attribute.Name.LocalName == "href"
                ? attribute.Value.TrimStart('#')
                : UrlReference.Match(attribute.Value).Groups[1].Value;
            if (target.Length == 0)
                continue;
            if (!ids.Contains(target))
                throw Fault(attribute, $"nothing has the id '{target}'");
            _ReferencedIds.Add(target);
        }
    }

    private void CheckVariantsNamed()
    {
        var variants = Words(_Root.Attribute("data-variants")?.Value ?? "");
        foreach (var only in _Root.Descendants().Attributes("data-for"))
        {
            // All holds for an empty list, so an empty data-for needs its own test; its element
            // would be dropped under every palette.
            if (Words(only.Value) is var names && (names.Length == 0 || !names.All(variants.Contains)))
                throw Fault(only, $"data-for names '{only.Value}', but the root's data-variants are '{string.Join(' ', variants)}'");
        }
    }

    private void CheckGroups()
    {
        // Isolate copies whatever is not a group into each group's drawing, so a loose shape would
        // appear in every picture.
        if (_Root.Elements().FirstOrDefault(element => _Shapes.Contains(element.Name.LocalName)) is { } stray)
            throw Fault(stray, $"this {stray.Name.LocalName} belongs to no top-level group");

        // IdOf reports a missing id here. Repeated ids were refused by CollectReferences, which
        // must run first, or ToDictionary would throw without a source line.
        var parents = Groups.ToDictionary(IdOf, group => group.Attribute("data-parent"));
        foreach (var (id, parent) in parents)
        {
            var depth = 0;
            // Climbs from each part to its topmost parent. The check inside comes before the next
            // lookup, which would otherwise fail on an unknown name.
            for (var link = parent; link is not null; link = parents[link.Value])
            {
                if (!parents.ContainsKey(link.Value))
                    throw Fault(link, $"there is no part '{link.Value}'");
                // A chain without a loop cannot take more steps than there are parts. If two parts
                // name each other, the third step exceeds 2 and is reported.
                if (++depth > parents.Count)
                    throw Fault(link, $"the parents of '{id}' form a loop");
            }
        }
    }

    private SKPoint ReadPivot(XElement group) => ReadNumbers(group, "data-pivot", 2) is [var x, var y] ? new(x, y) : SKPoint.Empty;

    /// <summary>
    /// Null means only that the attribute is absent: the constructor then refuses the drawing, and
    /// RenderGroup trims the group to its ink. A malformed box is a fault instead.
    /// </summary>
    private SKRect? ReadBox(XElement element, string name) => ReadNumbers(element, name, 4) switch
    {
        null => null,
        [var x, var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
        _ => throw Fault(element, $"{name} needs a width and a height above 0"),
    };

    private float[]? ReadNumbers(XElement element, string name, int count)
    {
        if (element.Attribute(name) is not { } attribute)
            return null;

        // A word that is no number becomes NaN, so the finiteness test below refuses it together
        // with infinities, and one message serves for them and for a wrong count.
        var numbers = Array.ConvertAll(
            Words(attribute.Value), word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(attribute, $"{name} needs {count} number(s), not '{attribute.Value}'");
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in throw
    /// expressions.
    /// </summary>
    private SourceException Fault(IXmlLineInfo place, string problem) => new(File, place.LineNumber, problem);
}

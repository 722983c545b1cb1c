/*
 * Turns values into elements that XmlLoadStream can read. Plain values end in Single, as text in
 * one attribute; strings become the element's text; composite values become named children through
 * Floats or Group. Objects write themselves in Save, where they receive their element and this
 * stream. Create returns an element without attaching it, so the caller has to add it to a parent
 * or to Document.
 */
namespace Tavren.Framework.IO;

/// <summary>Makes the elements of the XML encoding, and holds the document into which the caller puts the top one.</summary>
public sealed partial class XmlSaveStream
{
    public const string ElementBaseName = "E";

    /// <summary>The name of the element that stands for an absent item of an array of objects.</summary>
    public const string NoData = "___NoData___";

    internal const string BigValueName = "Value";
    /// <summary>
    /// The spelling is part of the stored format: the reader looks for this same constant, and
    /// arrays already stored carry it.
    /// </summary>
    internal const string LengthName = "Lenght";

    public XmlSaveStream()
    {
    }

    /// <summary>Starts with <paramref name="savable"/> saved under the top-level element "SaveData".</summary>
    public XmlSaveStream(IStreamable savable) => Document.AppendChild(Create("SaveData", savable));

    /// <summary>
    /// The setting is shared by all streams and read when an element is made, so a change in the
    /// middle of a save mixes both names in one document.
    /// </summary>
    public static bool UseBigValueName { get; set; }

    /// <summary>The name of the attribute that holds a number or a flag.</summary>
    public static string ValueName => UseBigValueName ? BigValueName : "V";

    public XmlDocument Document { get; } = new();

    /// <summary>
    /// XmlText.EscapeContent recognises the finished section and prints it as it stands, so the
    /// content is not escaped on top.
    /// </summary>
    public static string ConvertToCDATA(string content) => XmlText.ToSection(content);

    public XmlElement Create(string name, int value) => Single(name, ValueText.Of(value));
    public XmlElement Create(string name, byte value) => Single(name, ValueText.Of(value));
    public XmlElement Create(string name, sbyte value) => Single(name, ValueText.Of(value));
    public XmlElement Create(string name, short value) => Single(name, ValueText.Of(value));
    public XmlElement Create(string name, ushort value) => Single(name, ValueText.Of(value));
    public XmlElement Create(string name, uint value) => Single(name, ValueText.Of(value));
    public XmlElement Create(string name, long value) => Single(name, ValueText.Of(value));
    public XmlElement Create(string name, ulong value) => Single(name, ValueText.Of(value));
    public XmlElement Create(string name, float value) => Single(name, ValueText.Of(value));
    public XmlElement Create(string name, double value) => Single(name, ValueText.Of(value));
    public XmlElement Create(string name, bool value) => Single(name, ValueText.Of(value));
    /// <summary>
    /// Null and the empty string are stored alike.
    /// </summary>
    public XmlElement Create(string name, string? value) => new(name) { Value = value ?? "" };

    /// <summary>An element whose text is stored as it is, in a CDATA section.</summary>
    public XmlElement CreateXml(string name, string? xmlContent) =>
        Create(name, string.IsNullOrEmpty(xmlContent) ? "" : ConvertToCDATA(xmlContent));

    public XmlElement Create(string name, Vector2 value) => Floats(name, ("X", value.X), ("Y", value.Y));
    public XmlElement Create(string name, Vector3 value) => Floats(name, ("X", value.X), ("Y", value.Y), ("Z", value.Z));
    /// <summary>
    /// W is stored first, but ReadVector4 finds the parts by name, so the order does not matter to
    /// it.
    /// </summary>
    public XmlElement Create(string name, Vector4 value) => Floats(name, ("W", value.W), ("X", value.X), ("Y", value.Y), ("Z", value.Z));
    public XmlElement Create(string name, Quaternion value) => Create(name, value.AsVector4());
    public XmlElement Create(string name, Color value) => Floats(name, ("A", value.A), ("B", value.B), ("G", value.G), ("R", value.R));
    public XmlElement Create(string name, Bounds value) => Group(name, [Create("Center", value.Center), Create("Size", value.Size)]);
    public XmlElement Create(string name, Plane value) => Group(name, [Create("Normal", value.Normal), Create("Distance", value.D)]);

    public XmlElement Create(string name, Ray value) =>
        Group(name, [Create("Origin", value.Origin), Create("Direction", value.Direction)]);

    public XmlElement Create(string name, Rect value) =>
        Floats(name, ("X", value.X), ("Y", value.Y), ("Width", value.Width), ("Height", value.Height));

    /// <summary>
    /// Names and cells come from the table that ReadMatrix4x4 also uses, so both sides agree on
    /// which child holds which cell.
    /// </summary>
    public XmlElement Create(string name, Matrix4x4 value) =>
        Group(name, MatrixCells.All.Select(cell => Create(cell.Name, value[cell.Row, cell.Column])));

    /// <summary>An element into which the object writes itself; it stays empty for an absent object.</summary>
    public XmlElement Create<T>(string name, T? savable) where T : IStreamable
    {
        var element = new XmlElement(name);
        // An absent object and one that writes nothing look the same. ReadSavable makes an object
        // for either and calls Load on the empty element.
        savable?.Save(element, this);
        return element;
    }

    private static XmlElement Single(string name, string text)
    {
        var element = new XmlElement(name);
        element.SetAttributeValue(ValueName, text);
        return element;
    }

    private static XmlElement Group(string name, IEnumerable<XmlElement> children)
    {
        var element = new XmlElement(name);
        // Appending sets the child's parent and keeps the order of the sequence, which arrays rely
        // on when they are read.
        foreach (var child in children)
            element.AppendChild(child);
        return element;
    }

    /// <summary>
    /// A vector (1, 2) becomes an element with a child X holding 1 and a child Y holding 2.
    /// </summary>
    private XmlElement Floats(string name, params (string Name, float Value)[] parts) =>
        Group(name, parts.Select(part => Create(part.Name, part.Value)));
}

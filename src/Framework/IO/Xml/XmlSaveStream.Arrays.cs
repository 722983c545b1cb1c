/*
 * Stores an array as one element with a length attribute and a child per item. The typed overloads
 * pass the matching single-item Create to CreateArray, which names the children by prefix and
 * index and lets Group append them in order. XmlLoadStream reads the items back by position, so
 * that order is part of the format.
 */
namespace Tavren.Framework.IO;

public sealed partial class XmlSaveStream
{
    public XmlElement Create(string name, int[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, byte[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, sbyte[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, short[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, ushort[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, uint[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, long[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, ulong[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, float[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, double[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, bool[]? values) => CreateArray(name, values, Create);
    /// <summary>
    /// A null item is stored as empty text and therefore comes back as an empty string, not as
    /// null.
    /// </summary>
    public XmlElement Create(string name, string?[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, Vector2[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, Vector3[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, Vector4[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, Quaternion[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, Color[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, Rect[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, Bounds[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, Plane[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, Ray[]? values) => CreateArray(name, values, Create);
    public XmlElement Create(string name, Matrix4x4[]? values) => CreateArray(name, values, Create);
    /// <summary>
    /// The values are unwrapped and stored exactly like a plain array. A null array passes through
    /// as null and is handled by CreateArray.
    /// </summary>
    public XmlElement Create(string name, SafeInt[]? values) => Create(name, values?.Select(masked => masked.Value).ToArray());
    public XmlElement Create(string name, SafeFloat[]? values) => Create(name, values?.Select(masked => masked.Value).ToArray());
    public XmlElement Create(string name, SafeBool[]? values) => Create(name, values?.Select(masked => masked.Value).ToArray());
    /// <summary>
    /// It needs a name of its own because its parameters are the same as those of the string array
    /// overload.
    /// </summary>
    public XmlElement CreateXml(string name, string?[]? xmlContents) => CreateArray(name, xmlContents, CreateXml);

    /// <summary>
    /// An absent object gets NoData as its whole name, without an index: [a, null, b] gives I0,
    /// ___NoData___ and I2. The reader skips that slot by this name.
    /// </summary>
    public XmlElement Create<T>(string name, T?[]? savables) where T : IStreamable =>
        CreateArray(name, savables, (itemName, item) => Create(item is null ? NoData : itemName, item), prefix: "I");

    private static XmlElement CreateArray<T>(string name, T[]? items, Func<string, T, XmlElement> create, string prefix = ElementBaseName)
    {
        // Null and empty arrays are stored alike, with length 0 and no children, so the difference
        // between them is lost.
        items ??= [];
        var element = Group(name, items.Select((item, index) => create(prefix + ValueText.Of(index), item)));
        // The reader sizes its array from this number, not from the children it finds.
        element.SetAttributeValue(LengthName, items.Length);
        return element;
    }
}

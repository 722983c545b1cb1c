/*
 * Indexes the children of a record's element by name, then answers each field from that index
 * through the matching read method of the stream. A field without an element keeps the value
 * passed in, so documents that lack it still load.
 */
using Tavren.Framework.IO;

namespace Tavren.Storage;

/// <summary>Finds each field by its name, in any order.</summary>
internal sealed class XmlFieldReader(XmlElement record, XmlLoadStream stream) : FieldMap
{
    /// <summary>
    /// Must match the attribute in the stored documents: under another spelling the length reads as
    /// 0 and the array comes back empty.
    /// </summary>
    private const string LengthName = "Lenght";

    /// <summary>A server could otherwise claim gigabytes with a few thousand short arrays of a great stated length.</summary>
    private const int MostItemsWithoutElement = 16;

    /// <summary>Of two children of one name, the later is the one read.</summary>
    private readonly Dictionary<string, XmlElement> _Fields = ByName(record);

    public override int Value(int value, string name) => Read(value, name, stream.ReadInt);
    public override float Value(float value, string name) => Read(value, name, stream.ReadFloat);
    public override bool Value(bool value, string name) => Read(value, name, stream.ReadBoolean);
    public override string? Value(string? value, string name) => Read(value, name, stream.ReadString);
    public override int[]? Value(int[]? value, string name) => ReadArray(value, name, stream.ReadIntArray);
    public override string?[]? Value(string?[]? value, string name) => ReadArray(value, name, stream.ReadStringArray);

    public override T? Record<T>(T? value, string name) where T : default => Read(value, name, e => stream.ReadSavable(e, () => new T()));

    public override T?[]? Records<T>(T?[]? value, string name) where T : default =>
        ReadArray(value, name, e => stream.ReadSavableArray(e, () => new T()));

    private T Read<T>(T value, string name, Func<XmlElement, T> read) => _Fields.TryGetValue(name, out var element) ? read(element) : value;

    private T[]? ReadArray<T>(T[]? value, string name, Func<XmlElement, T[]> read) => Read(value, name, element =>
    {
        var length = element.GetAttributeValueAsInt(LengthName, 0);
        // Lowers the stated length in the element itself, before the stream reads it. With 2
        // children, a stated 1,000,000 becomes 18, while 10 stays 10.
        element.SetAttributeValue(LengthName, Math.Min(length, element.Count() + MostItemsWithoutElement));
        // A length that is absent or 0 gives an empty array, whereas an absent element gives the
        // caller's value.
        return length == 0 ? [] : read(element);
    });

    private static Dictionary<string, XmlElement> ByName(XmlElement record)
    {
        var fields = new Dictionary<string, XmlElement>(StringComparer.Ordinal);
        foreach (var child in record)
            fields[child.Name] = child;
        return fields;
    }
}

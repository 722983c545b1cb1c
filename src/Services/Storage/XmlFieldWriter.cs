/*
 * Has the stream create an element named after each field, and appends it to the record's element
 * in the order of the calls. Each value is returned unchanged, since a record's Map assigns the
 * result back to its field.
 */
using Tavren.Framework.IO;

namespace Tavren.Storage;

/// <summary>Appends an element for each field.</summary>
internal sealed class XmlFieldWriter(XmlElement record, XmlSaveStream stream) : FieldMap
{
    public override int Value(int value, string name) => Append(value, stream.Create(name, value));
    public override float Value(float value, string name) => Append(value, stream.Create(name, value));
    public override bool Value(bool value, string name) => Append(value, stream.Create(name, value));
    public override string? Value(string? value, string name) => Append(value, stream.Create(name, value));
    public override int[]? Value(int[]? value, string name) => Append(value, stream.Create(name, value));
    public override string?[]? Value(string?[]? value, string name) => Append(value, stream.Create(name, value));
    /// <summary>
    /// Overridden because the base class would pass the text to Value. XmlFieldReader has no
    /// counterpart: it reads a section as it does any other string.
    /// </summary>
    public override string? Section(string? value, string name) => Append(value, stream.CreateXml(name, value));
    public override T? Record<T>(T? value, string name) where T : default => Append(value, stream.Create(name, value));
    public override T?[]? Records<T>(T?[]? value, string name) where T : default => Append(value, stream.Create(name, value));

    private T Append<T>(T value, XmlElement element)
    {
        record.AppendChild(element);
        return value;
    }
}

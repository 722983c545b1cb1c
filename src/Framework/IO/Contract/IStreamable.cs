namespace Tavren.Framework.IO;

/// <summary>An object that can write itself to, and read itself from, both the XML and the binary encoding.</summary>
public interface IStreamable
{
    /// <summary>Appends one child to <paramref name="e"/> for each stored property.</summary>
    void Save(XmlElement e, XmlSaveStream stream);

    void Save(BinarySaveStream stream);

    /// <summary>Reads the children it knows, in any order; a property without a child keeps its value.</summary>
    void Load(XmlElement e, XmlLoadStream stream);

    /// <summary>Reads the properties in exactly the order in which they were written.</summary>
    void Load(BinaryLoadStream stream);
}

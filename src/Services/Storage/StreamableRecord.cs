using Tavren.Framework.IO;

namespace Tavren.Storage;

/// <summary>A stored record that lists its fields once, for saving and loading in both encodings.</summary>
public abstract class StreamableRecord : IStreamable
{
    public void Save(XmlElement e, XmlSaveStream stream) => Map(new XmlFieldWriter(e, stream));

    public void Save(BinarySaveStream stream) => Map(new BinaryFieldWriter(stream));

    public void Load(XmlElement e, XmlLoadStream stream) => Load(new XmlFieldReader(e, stream));

    public void Load(BinaryLoadStream stream) => Load(new BinaryFieldReader(stream));

    /// <summary>Passes each field through the map, in stored order, and assigns what comes back.</summary>
    private protected abstract void Map(FieldMap map);

    private protected virtual void Load(FieldMap reader) => Map(reader);
}

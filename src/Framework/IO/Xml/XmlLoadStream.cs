/*
 * Turns elements back into values by two main routes. Plain values go through Single, which parses
 * the attribute found by ValueOf; composite values look up named children through Float or Vector
 * and read those in turn. ReadSavable instead makes an object and lets it load itself, handing it
 * this stream for its own reading.
 */
namespace Tavren.Framework.IO;

/// <summary>Reads the XML encoding. A missing or unreadable value reads as zero, so older and damaged texts still load.</summary>
public sealed partial class XmlLoadStream(XmlDocument document)
{
    public XmlDocument Document { get; } = document;

    public int ReadInt(XmlElement e) => Single<int>(e);
    public byte ReadByte(XmlElement e) => Single<byte>(e);
    public sbyte ReadSByte(XmlElement e) => Single<sbyte>(e);
    public short ReadShort(XmlElement e) => Single<short>(e);
    public ushort ReadUShort(XmlElement e) => Single<ushort>(e);
    public uint ReadUInt(XmlElement e) => Single<uint>(e);
    public long ReadLong(XmlElement e) => Single<long>(e);
    public ulong ReadULong(XmlElement e) => Single<ulong>(e);
    public float ReadFloat(XmlElement e) => Single<float>(e);
    public double ReadDouble(XmlElement e) => Single<double>(e);
    public bool ReadBoolean(XmlElement e) => Single<bool>(e);
    /// <summary>
    /// Text comes first, even when it is empty; the attribute is used only if there is no text at
    /// all.
    /// </summary>
    public string ReadString(XmlElement e) => e.Value ?? ValueOf(e) ?? "";

    public Vector2 ReadVector2(XmlElement e) => new(Float(e, "X"), Float(e, "Y"));
    public Vector3 ReadVector3(XmlElement e) => new(ReadVector2(e), Float(e, "Z"));
    public Vector4 ReadVector4(XmlElement e) => new(ReadVector3(e), Float(e, "W"));
    public Quaternion ReadQuaternion(XmlElement e) => ReadVector4(e).AsQuaternion();
    /// <summary>
    /// A colour without an A child gets alpha 0, not full alpha.
    /// </summary>
    public Color ReadColor(XmlElement e) => new(Float(e, "R"), Float(e, "G"), Float(e, "B"), Float(e, "A"));
    public Rect ReadRect(XmlElement e) => new(Float(e, "X"), Float(e, "Y"), Float(e, "Width"), Float(e, "Height"));
    public Bounds ReadBounds(XmlElement e) => new(Vector(e, "Center"), Vector(e, "Size"));
    public Plane ReadPlane(XmlElement e) => new(Vector(e, "Normal"), Float(e, "Distance"));
    /// <summary>
    /// A ray without a Direction child points along Z, because the usual zero fallback would leave
    /// it with no direction.
    /// </summary>
    public Ray ReadRay(XmlElement e) => new(Vector(e, "Origin"), Vector(e, "Direction", Vector3.UnitZ));

    public Matrix4x4 ReadMatrix4x4(XmlElement e)
    {
        // A missing cell becomes 0, even on the diagonal.
        Matrix4x4 matrix = default;
        foreach (var (row, column, name) in MatrixCells.All)
            matrix[row, column] = Float(e, name);
        return matrix;
    }

    public T ReadSavable<T>(XmlElement e, CreateIStreamable<T> creator) where T : IStreamable
    {
        var savable = creator();
        savable.Load(e, this);
        return savable;
    }

    /// <summary>
    /// While UseBigValueName is off, V is tried first and then Value, so elements written under
    /// either setting can be read.
    /// </summary>
    private static string? ValueOf(XmlElement e) => e.GetAttribute(XmlSaveStream.ValueName) ?? e.GetAttribute(XmlSaveStream.BigValueName);

    private static T Single<T>(XmlElement e) where T : struct, IParsable<T> => ValueText.Parse(ValueOf(e), default(T));

    /// <summary>
    /// When names repeat, the last child wins: two X children holding 1 and 2 give 2.
    /// </summary>
    private static XmlElement? LastChild(XmlElement e, string name) => e.LastOrDefault(child => child.Name == name);

    private float Float(XmlElement e, string name) => LastChild(e, name) is { } child ? ReadFloat(child) : 0;

    private Vector3 Vector(XmlElement e, string name, Vector3 fallback = default) =>
        LastChild(e, name) is { } child ? ReadVector3(child) : fallback;
}

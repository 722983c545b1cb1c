/*
 * Rebuilds arrays from an element that carries the length as an attribute and the items as
 * children in index order. The typed readers hand their single-item reader to ReadArray, which
 * sizes the result through ReadCount and fills it by child position. The place of an item does not
 * depend on its name. Slots beyond the last child keep the default of their type.
 */
namespace Tavren.Framework.IO;

public sealed partial class XmlLoadStream
{
    // An array may be longer than its children, but a damaged count must not decide how much memory is taken.
    private const int MaxItemsWithoutChild = 65536;

    public int[] ReadIntArray(XmlElement e) => ReadArray(e, ReadInt);
    public byte[] ReadByteArray(XmlElement e) => ReadArray(e, ReadByte);
    public sbyte[] ReadSByteArray(XmlElement e) => ReadArray(e, ReadSByte);
    public short[] ReadShortArray(XmlElement e) => ReadArray(e, ReadShort);
    public ushort[] ReadUShortArray(XmlElement e) => ReadArray(e, ReadUShort);
    public uint[] ReadUIntArray(XmlElement e) => ReadArray(e, ReadUInt);
    public long[] ReadLongArray(XmlElement e) => ReadArray(e, ReadLong);
    public ulong[] ReadULongArray(XmlElement e) => ReadArray(e, ReadULong);
    public float[] ReadFloatArray(XmlElement e) => ReadArray(e, ReadFloat);
    public double[] ReadDoubleArray(XmlElement e) => ReadArray(e, ReadDouble);
    public bool[] ReadBooleanArray(XmlElement e) => ReadArray(e, ReadBoolean);
    /// <summary>
    /// A slot without a child stays null, whereas a child without text gives an empty string.
    /// </summary>
    public string?[] ReadStringArray(XmlElement e) => ReadArray(e, ReadString);
    public Vector2[] ReadVector2Array(XmlElement e) => ReadArray(e, ReadVector2);
    public Vector3[] ReadVector3Array(XmlElement e) => ReadArray(e, ReadVector3);
    public Vector4[] ReadVector4Array(XmlElement e) => ReadArray(e, ReadVector4);
    public Quaternion[] ReadQuaternionArray(XmlElement e) => ReadArray(e, ReadQuaternion);
    public Color[] ReadColorArray(XmlElement e) => ReadArray(e, ReadColor);
    public Rect[] ReadRectArray(XmlElement e) => ReadArray(e, ReadRect);
    public Bounds[] ReadBoundsArray(XmlElement e) => ReadArray(e, ReadBounds);
    public Plane[] ReadPlaneArray(XmlElement e) => ReadArray(e, ReadPlane);
    public Ray[] ReadRayArray(XmlElement e) => ReadArray(e, ReadRay);
    public Matrix4x4[] ReadMatrix4x4Array(XmlElement e) => ReadArray(e, ReadMatrix4x4);
    /// <summary>
    /// The lambda is needed because a method that returns int does not fit a delegate that returns
    /// SafeInt; inside it the int is converted.
    /// </summary>
    public SafeInt[] ReadSafeIntArray(XmlElement e) => ReadArray<SafeInt>(e, child => ReadInt(child));
    public SafeFloat[] ReadSafeFloatArray(XmlElement e) => ReadArray<SafeFloat>(e, child => ReadFloat(child));
    public SafeBool[] ReadSafeBooleanArray(XmlElement e) => ReadArray<SafeBool>(e, child => ReadBoolean(child));

    public T?[] ReadSavableArray<T>(XmlElement e, CreateIStreamable<T> creator) where T : IStreamable
    {
        var items = new T?[ReadCount(e)];
        foreach (var (index, child) in e.Index())
        {
            // A NoData child still takes up its index, so later items keep their places: I0,
            // NoData, I2 gives an item, the default of T, and an item.
            if (child.Name != XmlSaveStream.NoData)
                items[index] = ReadSavable(child, creator);
        }
        return items;
    }

    private static T[] ReadArray<T>(XmlElement e, Func<XmlElement, T> read)
    {
        var items = new T[ReadCount(e)];
        foreach (var (index, child) in e.Index())
            items[index] = read(child);
        return items;
    }

    private static int ReadCount(XmlElement e)
    {
        var count = e.GetAttributeValueAsInt(XmlSaveStream.LengthName, 0);
        // The sign is tested first, so the subtraction cannot overflow. The limit applies to the
        // slots without a child: a length of 70000 passes with 5000 children, as 65000 are
        // missing, and fails with none.
        return count >= 0 && count - e.ChildCount <= MaxItemsWithoutChild ? count : throw new InvalidDataException("Invalid array length.");
    }
}

/*
 * Reads arrays stored as an int count followed by the items, the layout that BinarySaveStream's
 * array overloads write. Nearly all the methods hand a single-item reader to ReadArray, which
 * calls it once per item; bytes are fetched as a block instead. An array that was null when saved
 * comes back empty, since only a count of zero was stored.
 */
namespace Tavren.Framework.IO;

public abstract partial class BinaryLoadStream
{
    /// <summary>
    /// A count of zero or less gives an empty array, and data that ends early gives a shorter one.
    /// </summary>
    public byte[] ReadByteArray() => ReadInt() is > 0 and int count ? ReadBytes(count) : [];
    public int[] ReadIntArray() => ReadArray(ReadInt);
    public sbyte[] ReadSByteArray() => ReadArray(ReadSByte);
    public short[] ReadShortArray() => ReadArray(ReadShort);
    public ushort[] ReadUShortArray() => ReadArray(ReadUShort);
    public uint[] ReadUIntArray() => ReadArray(ReadUInt);
    public long[] ReadLongArray() => ReadArray(ReadLong);
    public ulong[] ReadULongArray() => ReadArray(ReadULong);
    public float[] ReadFloatArray() => ReadArray(ReadFloat);
    public double[] ReadDoubleArray() => ReadArray(ReadDouble);
    public bool[] ReadBooleanArray() => ReadArray(ReadBoolean);
    public string?[] ReadStringArray() => ReadArray(ReadString);
    public Vector2[] ReadVector2Array() => ReadArray(ReadVector2);
    public Vector3[] ReadVector3Array() => ReadArray(ReadVector3);
    public Vector4[] ReadVector4Array() => ReadArray(ReadVector4);
    public Quaternion[] ReadQuaternionArray() => ReadArray(ReadQuaternion);
    public Color[] ReadColorArray() => ReadArray(ReadColor);
    public Rect[] ReadRectArray() => ReadArray(ReadRect);
    public Bounds[] ReadBoundsArray() => ReadArray(ReadBounds);
    public Plane[] ReadPlaneArray() => ReadArray(ReadPlane);
    public Ray[] ReadRayArray() => ReadArray(ReadRay);
    public Matrix4x4[] ReadMatrix4x4Array() => ReadArray(ReadMatrix4x4);
    /// <summary>
    /// The items are stored as plain ints; the lambda converts each one to SafeInt as it is read.
    /// </summary>
    public SafeInt[] ReadSafeIntArray() => ReadArray<SafeInt>(() => ReadInt());
    public SafeFloat[] ReadSafeFloatArray() => ReadArray<SafeFloat>(() => ReadFloat());
    public SafeBool[] ReadSafeBooleanArray() => ReadArray<SafeBool>(() => ReadBoolean());
    /// <summary>
    /// Each item has its own presence flag, so one saved as null comes back as the creator's fresh
    /// object.
    /// </summary>
    public T[] ReadSavableArray<T>(CreateIStreamable<T> creator) where T : IStreamable => ReadArray(() => ReadSavable(creator));

    // The list grows as items arrive: a damaged count runs into the end of the data instead of taking all memory.
    private T[] ReadArray<T>(Func<T> read)
    {
        var count = ReadInt();
        // A negative count would otherwise skip the loop and pass for an empty array.
        if (count < 0)
            throw new InvalidDataException("Invalid array length.");

        var items = new List<T>();
        while (items.Count < count)
            items.Add(read());
        return [.. items];
    }
}

namespace Tavren.Framework.IO;

/// <summary>Reads what a <see cref="BinarySaveStream"/> wrote. A medium supplies the primitives.</summary>
public abstract partial class BinaryLoadStream
{
    public abstract int ReadInt();
    public abstract float ReadFloat();
    public abstract bool ReadBoolean();
    public abstract string? ReadString();
    public abstract uint ReadUInt();
    public abstract double ReadDouble();
    public abstract long ReadLong();
    public abstract ulong ReadULong();
    public abstract byte ReadByte();
    public abstract sbyte ReadSByte();
    public abstract short ReadShort();
    public abstract ushort ReadUShort();

    /// <summary>Reads <paramref name="count"/> raw bytes, or as many as are left.</summary>
    protected abstract byte[] ReadBytes(int count);

    public Vector2 ReadVector2() => new(ReadFloat(), ReadFloat());
    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());
    public Vector4 ReadVector4() => new(w: ReadFloat(), x: ReadFloat(), y: ReadFloat(), z: ReadFloat());
    public Quaternion ReadQuaternion() => ReadVector4().AsQuaternion();
    public Rect ReadRect() => new(ReadFloat(), ReadFloat(), ReadFloat(), ReadFloat());
    public Bounds ReadBounds() => new(ReadVector3(), ReadVector3());
    public Plane ReadPlane() => new(ReadVector3(), ReadFloat());
    public Ray ReadRay() => new(ReadVector3(), ReadVector3());

    public Color ReadColor()
    {
        float alpha = ReadFloat(), blue = ReadFloat(), green = ReadFloat(), red = ReadFloat();
        return new Color(red, green, blue, alpha);
    }

    public Matrix4x4 ReadMatrix4x4()
    {
        Matrix4x4 matrix = default;
        foreach (var (row, column, _) in MatrixCells.All)
            matrix[row, column] = ReadFloat();
        return matrix;
    }

    /// <summary>Reads a nested object. One that was absent when saved comes back as a fresh object.</summary>
    public T ReadSavable<T>(CreateIStreamable<T> creator) where T : IStreamable => LoadIf(ReadBoolean(), creator());

    /// <summary>Reads a nested object into <paramref name="data"/>, which stays as it is when the saved one was absent.</summary>
    public T ReadSavable<T>(T data) where T : IStreamable => LoadIf(ReadBoolean(), data);

    private T LoadIf<T>(bool isPresent, T data) where T : IStreamable
    {
        if (isPresent)
            data.Load(this);
        return data;
    }
}

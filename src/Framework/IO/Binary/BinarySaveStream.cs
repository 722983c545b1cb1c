/*
 * Breaks composite values down into the primitives that a derived class supplies. Nothing in the
 * output marks a type or a field, so the order of the writes is the format: BinaryLoadStream must
 * read the same parts in the same order, and changing one side alone garbles all that follows.
 * Nested objects write themselves through Save, using this same stream.
 */
namespace Tavren.Framework.IO;

/// <summary>Writes the binary encoding: values in the order given, with no header and no names. A medium supplies the primitives.</summary>
public abstract partial class BinarySaveStream
{
    public abstract void Write(int value);
    public abstract void Write(float value);
    public abstract void Write(bool value);
    public abstract void Write(string? value);
    public abstract void Write(uint value);
    public abstract void Write(long value);
    public abstract void Write(ulong value);
    public abstract void Write(double value);
    public abstract void Write(byte value);
    public abstract void Write(sbyte value);
    public abstract void Write(short value);
    public abstract void Write(ushort value);

    /// <summary>Writes the bytes as they are, without a count.</summary>
    protected abstract void WriteBytes(byte[] bytes);

    public void Write(Vector2 value) => WriteFloats(value.X, value.Y);
    public void Write(Vector3 value) => WriteFloats(value.X, value.Y, value.Z);
    /// <summary>
    /// W goes first, as ReadVector4 expects. Quaternions share this layout because they are loaded
    /// through ReadVector4.
    /// </summary>
    public void Write(Vector4 value) => WriteFloats(value.W, value.X, value.Y, value.Z);
    public void Write(Quaternion value) => WriteFloats(value.W, value.X, value.Y, value.Z);
    /// <summary>
    /// Alpha comes first and red last: red 0.2, green 0.4, blue 0.6, alpha 1 is written as 1, 0.6,
    /// 0.4, 0.2.
    /// </summary>
    public void Write(Color value) => WriteFloats(value.A, value.B, value.G, value.R);
    public void Write(Rect value) => WriteFloats(value.X, value.Y, value.Width, value.Height);
    public void Write(Plane value) => WriteFloats(value.Normal.X, value.Normal.Y, value.Normal.Z, value.D);

    public void Write(Bounds value)
    {
        Write(value.Center);
        Write(value.Size);
    }

    public void Write(Ray value)
    {
        Write(value.Origin);
        Write(value.Direction);
    }

    public void Write(Matrix4x4 value)
    {
        // Loading walks the same MatrixCells.All, so its order is part of the format.
        foreach (var (row, column, _) in MatrixCells.All)
            Write(value[row, column]);
    }

    /// <summary>Writes whether the object is there, then lets it write itself.</summary>
    public void Write<T>(T? savable) where T : IStreamable
    {
        // For null, the false flag is the whole record; ReadSavable then skips Load and returns
        // the object it was given or created.
        Write(savable is not null);
        savable?.Save(this);
    }

    private void WriteFloats(params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
            Write(value);
    }
}

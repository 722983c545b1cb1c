/*
 * Writes each array as an int count followed by its items, for BinaryLoadStream to read back with
 * the matching method. Most overloads pass the single-item Write for their type to WriteArray,
 * while bytes go out as one block after their count. No item type is stored, so the reader has to
 * ask for the same type in the same place.
 */
namespace Tavren.Framework.IO;

public abstract partial class BinarySaveStream
{
    public void Write(int[]? values) => WriteArray(values, Write);
    public void Write(sbyte[]? values) => WriteArray(values, Write);
    public void Write(short[]? values) => WriteArray(values, Write);
    public void Write(ushort[]? values) => WriteArray(values, Write);
    public void Write(uint[]? values) => WriteArray(values, Write);
    public void Write(long[]? values) => WriteArray(values, Write);
    public void Write(ulong[]? values) => WriteArray(values, Write);
    public void Write(float[]? values) => WriteArray(values, Write);
    public void Write(double[]? values) => WriteArray(values, Write);
    public void Write(bool[]? values) => WriteArray(values, Write);
    public void Write(string?[]? values) => WriteArray(values, Write);
    public void Write(Vector2[]? values) => WriteArray(values, Write);
    public void Write(Vector3[]? values) => WriteArray(values, Write);
    public void Write(Vector4[]? values) => WriteArray(values, Write);
    public void Write(Quaternion[]? values) => WriteArray(values, Write);
    public void Write(Color[]? values) => WriteArray(values, Write);
    public void Write(Rect[]? values) => WriteArray(values, Write);
    public void Write(Bounds[]? values) => WriteArray(values, Write);
    public void Write(Plane[]? values) => WriteArray(values, Write);
    public void Write(Ray[]? values) => WriteArray(values, Write);
    public void Write(Matrix4x4[]? values) => WriteArray(values, Write);
    /// <summary>
    /// Stores the plain value, so the output is the same as for an int array with those values.
    /// </summary>
    public void Write(SafeInt[]? values) => WriteArray(values, masked => Write(masked.Value));
    public void Write(SafeFloat[]? values) => WriteArray(values, masked => Write(masked.Value));
    public void Write(SafeBool[]? values) => WriteArray(values, masked => Write(masked.Value));
    /// <summary>
    /// A null item takes up only its false presence flag, which keeps the count in step with the
    /// items.
    /// </summary>
    public void Write<T>(T?[]? savables) where T : IStreamable => WriteArray(savables, savable => Write(savable));

    /// <summary>
    /// Null and empty both become a lone count of zero, and WriteBytes is not called for them.
    /// </summary>
    public void Write(byte[]? values)
    {
        Write(values?.Length ?? 0);
        if (values is { Length: > 0 })
            WriteBytes(values);
    }

    /// <summary>
    /// The ints 7 and 9 are written as 2, 7, 9. Null is written as an empty array, so the
    /// difference is lost on loading.
    /// </summary>
    private void WriteArray<T>(T[]? items, Action<T> write)
    {
        items ??= [];
        Write(items.Length);
        foreach (var item in items)
            write(item);
    }
}

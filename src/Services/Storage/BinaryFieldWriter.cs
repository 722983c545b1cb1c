/*
 * Sends each value to the stream in the order of the calls and drops its name, so that order is
 * all BinaryFieldReader has to go by.
 */
using Tavren.Framework.IO;

namespace Tavren.Storage;

/// <summary>Writes the fields one after another.</summary>
internal sealed class BinaryFieldWriter(BinarySaveStream stream) : FieldMap
{
    public override bool IsBinary => true;

    public override int Value(int value, string name) => Write(value, stream.Write);
    public override float Value(float value, string name) => Write(value, stream.Write);
    public override bool Value(bool value, string name) => Write(value, stream.Write);
    public override string? Value(string? value, string name) => Write(value, stream.Write);
    public override int[]? Value(int[]? value, string name) => Write(value, stream.Write);
    public override string?[]? Value(string?[]? value, string name) => Write(value, stream.Write);
    public override T? Record<T>(T? value, string name) where T : default => Write(value, stream.Write<T>);
    public override T?[]? Records<T>(T?[]? value, string name) where T : default => Write(value, stream.Write<T>);

    /// <summary>
    /// Hands the value back because a record's Map assigns what it receives, and saving must leave
    /// the field as it was. T also selects the overload of stream.Write.
    /// </summary>
    private static T Write<T>(T value, Action<T> write)
    {
        write(value);
        return value;
    }
}

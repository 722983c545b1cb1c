/*
 * Takes each value from the stream in the order of the calls, ignoring both the name and the value
 * passed in. A record must therefore map its fields in the order in which BinaryFieldWriter stored
 * them; one added, dropped or moved shifts what follows it.
 */
using Tavren.Framework.IO;

namespace Tavren.Storage;

/// <summary>Reads the fields one after another.</summary>
internal sealed class BinaryFieldReader(BinaryLoadStream stream) : FieldMap
{
    public override bool IsBinary => true;

    public override int Value(int value, string name) => stream.ReadInt();
    public override float Value(float value, string name) => stream.ReadFloat();
    public override bool Value(bool value, string name) => stream.ReadBoolean();
    public override string? Value(string? value, string name) => stream.ReadString();
    public override int[]? Value(int[]? value, string name) => stream.ReadIntArray();
    public override string?[]? Value(string?[]? value, string name) => stream.ReadStringArray();
    public override T? Record<T>(T? value, string name) where T : default => stream.ReadSavable(() => new T());
    public override T?[]? Records<T>(T?[]? value, string name) where T : default => stream.ReadSavableArray(() => new T());
}

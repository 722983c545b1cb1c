using System.Runtime.CompilerServices;
using Tavren.Framework.IO;

namespace Tavren.Storage;

/// <summary>
/// One direction of one encoding. A writer stores the value and returns it; a reader returns the stored value, or the given one when
/// there is none. A field is stored under the name of the property that is passed.
/// </summary>
internal abstract class FieldMap
{
    public virtual bool IsBinary => false;

    public abstract int Value(int value, [CallerArgumentExpression(nameof(value))] string name = "");

    public abstract float Value(float value, [CallerArgumentExpression(nameof(value))] string name = "");

    public abstract bool Value(bool value, [CallerArgumentExpression(nameof(value))] string name = "");

    public abstract string? Value(string? value, [CallerArgumentExpression(nameof(value))] string name = "");

    public abstract int[]? Value(int[]? value, [CallerArgumentExpression(nameof(value))] string name = "");

    public abstract string?[]? Value(string?[]? value, [CallerArgumentExpression(nameof(value))] string name = "");

    public abstract T? Record<T>(T? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : IStreamable, new();

    public abstract T?[]? Records<T>(T?[]? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : IStreamable, new();

    /// <summary>A text that XML keeps in a CDATA section.</summary>
    public virtual string? Section(string? value, [CallerArgumentExpression(nameof(value))] string name = "") => Value(value, name);

    /// <summary>An enumeration, stored as its number.</summary>
    public T Choice<T>(T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, Enum =>
        Unsafe.BitCast<int, T>(Value(Unsafe.BitCast<T, int>(value), name));

    public T[]? Choices<T>(T[]? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, Enum
    {
        var numbers = value?.Select(Unsafe.BitCast<T, int>).ToArray();
        var mapped = Value(numbers, name);
        return mapped == numbers ? value : mapped?.Select(Unsafe.BitCast<int, T>).ToArray();
    }
}

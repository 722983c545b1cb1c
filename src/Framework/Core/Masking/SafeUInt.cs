using System.Globalization;

namespace Tavren.Framework;

/// <summary>
/// An unsigned 32-bit integer that never stands in memory as itself. It compares through its conversion to a plain number.
/// </summary>
public struct SafeUInt(uint value)
{
    private XorMask<uint> _Mask = new(value);

    public uint Value => _Mask.Read();
    public readonly uint Key => _Mask.Key;
    public readonly uint MixedValue => _Mask.MixedValue;

    public static implicit operator SafeUInt(uint value) => new(value);
    public static implicit operator uint(SafeUInt masked) => masked.Value;
    public static SafeUInt operator +(SafeUInt a, SafeUInt b) => a.Value + b.Value;
    public static SafeUInt operator -(SafeUInt a, SafeUInt b) => a.Value - b.Value;
    public static SafeUInt operator *(SafeUInt a, SafeUInt b) => a.Value * b.Value;
    public static SafeUInt operator /(SafeUInt a, SafeUInt b) => XorMask<uint>.Divide(a.Value, b.Value);
    public static SafeUInt operator ++(SafeUInt a) => a.Value + 1;
    public static SafeUInt operator --(SafeUInt a) => a.Value - 1;

    public override bool Equals(object? obj) => Value.Equals(obj);
    public override int GetHashCode() => Value.GetHashCode();
    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

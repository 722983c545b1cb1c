using System.Globalization;

namespace Tavren.Framework;

/// <summary>A 32-bit integer that never stands in memory as itself. It compares through its conversion to a plain number.</summary>
public struct SafeInt(int value)
{
    private XorMask<int> _Mask = new(value);

    public int Value => _Mask.Read();
    public readonly int Key => _Mask.Key;
    public readonly int MixedValue => _Mask.MixedValue;

    public static implicit operator SafeInt(int value) => new(value);
    public static implicit operator int(SafeInt masked) => masked.Value;
    public static SafeInt operator +(SafeInt a, SafeInt b) => a.Value + b.Value;
    public static SafeInt operator -(SafeInt a, SafeInt b) => a.Value - b.Value;
    public static SafeInt operator *(SafeInt a, SafeInt b) => a.Value * b.Value;
    public static SafeInt operator /(SafeInt a, SafeInt b) => XorMask<int>.Divide(a.Value, b.Value);
    public static SafeInt operator ++(SafeInt a) => a.Value + 1;
    public static SafeInt operator --(SafeInt a) => a.Value - 1;
    public static SafeInt operator -(SafeInt a) => -a.Value;

    public override bool Equals(object? obj) => Value.Equals(obj);
    public override int GetHashCode() => Value.GetHashCode();
    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

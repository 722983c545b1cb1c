using System.Globalization;

namespace Tavren.Framework;

/// <summary>A 64-bit integer that never stands in memory as itself. It compares through its conversion to a plain number.</summary>
public struct SafeLong(long value)
{
    private XorMask<long> _Mask = new(value);

    public long Value => _Mask.Read();
    public readonly long Key => _Mask.Key;
    public readonly long MixedValue => _Mask.MixedValue;

    public static implicit operator SafeLong(long value) => new(value);
    public static implicit operator long(SafeLong masked) => masked.Value;
    public static SafeLong operator +(SafeLong a, SafeLong b) => a.Value + b.Value;
    public static SafeLong operator -(SafeLong a, SafeLong b) => a.Value - b.Value;
    public static SafeLong operator *(SafeLong a, SafeLong b) => a.Value * b.Value;
    public static SafeLong operator /(SafeLong a, SafeLong b) => XorMask<long>.Divide(a.Value, b.Value);
    public static SafeLong operator ++(SafeLong a) => a.Value + 1;
    public static SafeLong operator --(SafeLong a) => a.Value - 1;
    public static SafeLong operator -(SafeLong a) => -a.Value;

    /// <summary>The low half, then the high half.</summary>
    public int[] ToDoubleInt() => [(int)Value, (int)(Value >> 32)];

    /// <summary>Stores the number with the low half <paramref name="a1"/> and the high half <paramref name="a2"/>.</summary>
    public void FromDoubleInt(int a1, int a2) => _Mask.Replace(((long)a2 << 32) | (uint)a1);

    public override bool Equals(object? obj) => Value.Equals(obj);
    public override int GetHashCode() => Value.GetHashCode();
    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

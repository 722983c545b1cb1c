namespace Tavren.Framework;

/// <summary>A 64-bit integer that never stands in memory as itself. It compares through its conversion to a plain number.</summary>
[MaskedNumber<long>]
public partial struct SafeLong(long value)
{
    private XorMask<long> _Mask = new(value);

    public long Value => _Mask.Read();
    public readonly long Key => _Mask.Key;
    public readonly long MixedValue => _Mask.MixedValue;

    /// <summary>The low half, then the high half.</summary>
    public int[] ToDoubleInt() => [(int)Value, (int)(Value >> 32)];

    /// <summary>Stores the number with the low half <paramref name="a1"/> and the high half <paramref name="a2"/>.</summary>
    public void FromDoubleInt(int a1, int a2) => _Mask.Replace(((long)a2 << 32) | (uint)a1);
}

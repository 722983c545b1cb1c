namespace Tavren.Framework;

/// <summary>
/// An unsigned 64-bit integer that never stands in memory as itself. It compares through its conversion to a plain number.
/// </summary>
[MaskedNumber<ulong>]
public partial struct SafeULong(ulong value)
{
    private XorMask<ulong> _Mask = new(value);

    public ulong Value => _Mask.Read();
    public readonly ulong Key => _Mask.Key;
    public readonly ulong MixedValue => _Mask.MixedValue;

    /// <summary>The low half, then the high half.</summary>
    public uint[] ToDoubleUInt() => [(uint)Value, (uint)(Value >> 32)];

    /// <summary>Stores the number with the low half <paramref name="a1"/> and the high half <paramref name="a2"/>.</summary>
    public void FromDoubleUInt(uint a1, uint a2) => _Mask.Replace(((ulong)a2 << 32) | a1);
}

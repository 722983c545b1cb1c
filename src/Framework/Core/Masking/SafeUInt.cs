namespace Tavren.Framework;

/// <summary>
/// An unsigned 32-bit integer that never stands in memory as itself. It compares through its conversion to a plain number.
/// </summary>
[MaskedNumber<uint>]
public partial struct SafeUInt(uint value)
{
    private XorMask<uint> _Mask = new(value);

    public uint Value => _Mask.Read();
    public readonly uint Key => _Mask.Key;
    public readonly uint MixedValue => _Mask.MixedValue;
}

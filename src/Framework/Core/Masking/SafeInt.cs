namespace Tavren.Framework;

/// <summary>A 32-bit integer that never stands in memory as itself. It compares through its conversion to a plain number.</summary>
[MaskedNumber<int>]
public partial struct SafeInt(int value)
{
    private XorMask<int> _Mask = new(value);

    public int Value => _Mask.Read();
    public readonly int Key => _Mask.Key;
    public readonly int MixedValue => _Mask.MixedValue;
}

namespace Tavren.Framework;

/// <summary>
/// A 32-bit floating-point number that never stands in memory as itself. It compares through its conversion to a plain number.
/// </summary>
[MaskedNumber<float>]
public partial struct SafeFloat(float value)
{
    private OffsetMask<float> _Mask = new(value);

    public float Value => _Mask.Read();
}

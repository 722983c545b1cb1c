namespace Tavren.Framework;

/// <summary>
/// A 64-bit floating-point number that never stands in memory as itself. It compares through its conversion to a plain number.
/// </summary>
[MaskedNumber<double>]
public partial struct SafeDouble(double value)
{
    private const int MaxFirstOffset = 50000;

    private OffsetMask<double> _Mask = new(value);

    public double Value => _Mask.Read(MaxFirstOffset);
}

using System.Globalization;

namespace Tavren.Framework;

/// <summary>
/// A 64-bit floating-point number that never stands in memory as itself. It compares through its conversion to a plain number.
/// </summary>
public struct SafeDouble(double value)
{
    private const int MaxFirstOffset = 50000;

    private OffsetMask<double> _Mask = new(value);

    public double Value => _Mask.Read(MaxFirstOffset);

    public static implicit operator SafeDouble(double value) => new(value);
    public static implicit operator double(SafeDouble masked) => masked.Value;
    public static SafeDouble operator +(SafeDouble a, SafeDouble b) => a.Value + b.Value;
    public static SafeDouble operator -(SafeDouble a, SafeDouble b) => a.Value - b.Value;
    public static SafeDouble operator *(SafeDouble a, SafeDouble b) => a.Value * b.Value;
    public static SafeDouble operator /(SafeDouble a, SafeDouble b) => a.Value / b.Value;
    public static SafeDouble operator ++(SafeDouble a) => a.Value + 1;
    public static SafeDouble operator --(SafeDouble a) => a.Value - 1;
    public static SafeDouble operator -(SafeDouble a) => -a.Value;

    public override bool Equals(object? obj) => Value.Equals(obj);
    public override int GetHashCode() => Value.GetHashCode();
    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

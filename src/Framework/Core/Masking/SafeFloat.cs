using System.Globalization;

namespace Tavren.Framework;

/// <summary>
/// A 32-bit floating-point number that never stands in memory as itself. It compares through its conversion to a plain number.
/// </summary>
public struct SafeFloat(float value)
{
    private OffsetMask<float> _Mask = new(value);

    public float Value => _Mask.Read();

    public static implicit operator SafeFloat(float value) => new(value);
    public static implicit operator float(SafeFloat masked) => masked.Value;
    public static SafeFloat operator +(SafeFloat a, SafeFloat b) => a.Value + b.Value;
    public static SafeFloat operator -(SafeFloat a, SafeFloat b) => a.Value - b.Value;
    public static SafeFloat operator *(SafeFloat a, SafeFloat b) => a.Value * b.Value;
    public static SafeFloat operator /(SafeFloat a, SafeFloat b) => a.Value / b.Value;
    public static SafeFloat operator ++(SafeFloat a) => a.Value + 1;
    public static SafeFloat operator --(SafeFloat a) => a.Value - 1;
    public static SafeFloat operator -(SafeFloat a) => -a.Value;

    public override bool Equals(object? obj) => Value.Equals(obj);
    public override int GetHashCode() => Value.GetHashCode();
    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

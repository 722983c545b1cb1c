/*
 * Holds a track's length as a number and a unit, checked in the constructor, which rejects NaN,
 * infinity and undefined units. An automatic length is stored as 0 whatever number was passed, so
 * all automatic lengths compare equal.
 */
namespace Tavren.Framework.UI;

/// <summary>The height of a row or the width of a column.</summary>
public readonly record struct GridLength
{
    public GridLength(float value, GridUnitType type = GridUnitType.Pixel)
    {
        if (float.IsNaN(value))
            throw new ArgumentException("Invalid constructor parameter (value is NaN)");
        if (float.IsInfinity(value))
            throw new ArgumentException("Invalid constructor parameter (value is Infinity)");
        if (!Enum.IsDefined(type))
            throw new ArgumentException("Invalid constructor parameter (Unknown GridUnitType)");
        (UnitValue, UnitType) = (type == GridUnitType.Auto ? 0 : value, type);
    }

    /// <summary>
    /// The default value serves because Auto is the unit numbered 0, so this equals what the
    /// constructor stores for that unit.
    /// </summary>
    public static GridLength Auto => default;

    /// <summary>As stored: 0 for an automatic length, where <see cref="Value"/> reads 1.</summary>
    public float UnitValue { get; }

    public GridUnitType UnitType { get; }

    public GridUnitType GridUnitType => UnitType;

    public float Value => IsAuto ? 1 : UnitValue;
    public bool IsAbsolute => GridUnitType == GridUnitType.Pixel;
    public bool IsAuto => GridUnitType == GridUnitType.Auto;
    public bool IsStar => GridUnitType == GridUnitType.Star;

    public static GridLength Pixels(float pixels) => new(pixels);

    public static GridLength Stars(float weight) => new(weight, GridUnitType.Star);

    /// <summary>
    /// Equal lengths give equal hashes, as equality requires, but fractions are dropped: 1.2 and
    /// 1.7 pixels both give 1 + 1 = 2.
    /// </summary>
    public override int GetHashCode() => (int)GridUnitType + (int)UnitValue;

    public override string ToString() => FormattableString.Invariant($"Type : {GridUnitType}, Value : {UnitValue}");
}

namespace Tavren.Framework.UI;

/// <summary>The height of a row or the width of a column.</summary>
public readonly record struct GridLength
{
    private readonly float _UnitValue;

    public GridLength(float value, GridUnitType type = GridUnitType.Pixel)
    {
        if (float.IsNaN(value))
            throw new ArgumentException("Invalid constructor parameter (value is NaN)");
        if (float.IsInfinity(value))
            throw new ArgumentException("Invalid constructor parameter (value is Infinity)");
        if (!Enum.IsDefined(type))
            throw new ArgumentException("Invalid constructor parameter (Unknown GridUnitType)");
        (_UnitValue, GridUnitType) = (type == GridUnitType.Auto ? 0 : value, type);
    }

    public static GridLength Auto => default;

    public GridUnitType GridUnitType { get; }

    public float Value => IsAuto ? 1 : _UnitValue;
    public bool IsAbsolute => GridUnitType == GridUnitType.Pixel;
    public bool IsAuto => GridUnitType == GridUnitType.Auto;
    public bool IsStar => GridUnitType == GridUnitType.Star;

    public static GridLength Pixels(float pixels) => new(pixels);

    public static GridLength Stars(float weight) => new(weight, GridUnitType.Star);

    public override int GetHashCode() => (int)GridUnitType + (int)_UnitValue;

    public override string ToString() => FormattableString.Invariant($"Type : {GridUnitType}, Value : {_UnitValue}");
}

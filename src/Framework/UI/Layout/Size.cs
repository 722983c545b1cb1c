/*
 * Holds a width and a height whose constructor and setters reject negative values. Empty is a
 * separate state marked by negative infinity, which cannot be edited side by side, only replaced
 * by another Size.
 */
namespace Tavren.Framework.UI;

/// <summary>A width and a height that are never negative, or else <see cref="Empty"/>.</summary>
public record struct Size
{
    private float _Width;
    private float _Height;

    public Size(float width, float height)
    {
        if (width < 0 || height < 0)
            throw new ArgumentException("Width And Height of Size can not be negative");
        (_Width, _Height) = (width, height);
    }

    /// <summary>
    /// Writes the fields directly, because the constructor and the setters would throw on a
    /// negative value.
    /// </summary>
    public static Size Empty => new() { _Width = float.NegativeInfinity, _Height = float.NegativeInfinity };

    /// <summary>
    /// A default Size is 0 by 0 and therefore not empty.
    /// </summary>
    public readonly bool IsEmpty => _Width < 0;

    public float Width { readonly get => _Width; set => _Width = Checked(value, nameof(Width)); }
    public float Height { readonly get => _Height; set => _Height = Checked(value, nameof(Height)); }

    /// <summary>
    /// Throws if either component is negative, since it goes through the constructor.
    /// </summary>
    public static explicit operator Size(Vector2 vector) => new(vector.X, vector.Y);

    public static explicit operator Vector2(Size size) => new(size.Width, size.Height);

    public static bool Equals(Size a, Size b) => a == b;

    public override readonly string ToString() => FormattableString.Invariant($"Width : {Width}, Height : {Height}");

    private readonly float Checked(float value, string side) =>
        IsEmpty ? throw new InvalidOperationException("Can not modify empty size")
        : value < 0 ? throw new ArgumentException($"{side} of Size can not be negative")
        : value;
}

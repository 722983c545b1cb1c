/*
 * Holds four side widths, with shorthands for equal sides, and can cut them off a rectangle.
 */
namespace Tavren.Framework.UI;

/// <summary>A margin or padding, in GUI pixels.</summary>
public record struct Thickness(float Left, float Top, float Right, float Bottom)
{
    public Thickness(float uniform)
        : this(uniform, uniform)
    {
    }

    /// <summary>
    /// Passing (10, 5) gives 10 at the left and right, and 5 at the top and bottom.
    /// </summary>
    public Thickness(float leftAndRight, float topAndBottom)
        : this(leftAndRight, topAndBottom, leftAndRight, topAndBottom)
    {
    }

    public static Thickness Empty => default;

    public readonly float Horizontal => Left + Right;
    public readonly float Vertical => Top + Bottom;

    internal readonly Vector2 Near => new(Left, Top);

    public override readonly int GetHashCode() => Left.GetHashCode() ^ Top.GetHashCode() ^ Right.GetHashCode() ^ Bottom.GetHashCode();

    public override readonly string ToString() => FormattableString.Invariant($"{Left},{Top},{Right},{Bottom}");

    /// <summary>
    /// Sides of (10, 5) turn a 100 by 50 area at the origin into 80 by 40 at (10, 5). Nothing is
    /// clamped, so sides wider than the area give a negative size.
    /// </summary>
    internal readonly Rect Shrink(Rect area) => new(area.X + Left, area.Y + Top, area.Width - Left - Right, area.Height - Top - Bottom);
}

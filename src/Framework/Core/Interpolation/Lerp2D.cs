namespace Tavren.Framework;

/// <summary>Blends a 2D vector from one value to another over a time. When it is not running it reads <see cref="To"/>.</summary>
[TimedBlend<Vector2>]
public partial struct Lerp2D
{
    private static Vector2 Mix(Vector2 from, Vector2 to, float share) => Vector2.Lerp(from, to, share);
}

namespace Tavren.Framework;

/// <summary>Blends a 4D vector from one value to another over a time. When it is not running it reads <see cref="To"/>.</summary>
[TimedBlend<Vector4>]
public partial struct Lerp4D
{
    private static Vector4 Mix(Vector4 from, Vector4 to, float share) => Vector4.Lerp(from, to, share);
}

namespace Tavren.Framework;

/// <summary>Blends a 3D vector from one value to another over a time. When it is not running it reads <see cref="To"/>.</summary>
[TimedBlend<Vector3>]
public partial struct Lerp3D
{
    private static Vector3 Mix(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, share);
}

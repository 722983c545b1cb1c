namespace Tavren.Framework;

/// <summary>Blends a rotation from one value to another over a time. When it is not running it reads <see cref="To"/>.</summary>
[TimedBlend<Quaternion>]
public partial struct LerpRotation
{
    private static Quaternion Mix(Quaternion from, Quaternion to, float share) => Quaternion.Lerp(from, to, share);
}

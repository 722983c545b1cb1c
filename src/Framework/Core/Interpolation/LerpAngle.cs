namespace Tavren.Framework;

/// <summary>
/// Blends an angle in degrees, by the shorter way, from one value to another over a time. When it is not running it reads <see cref="To"/>.
/// </summary>
[TimedBlend<float>]
public partial struct LerpAngle
{
    private static float Mix(float from, float to, float share) => Maths.LerpAngle(from, to, share);
}

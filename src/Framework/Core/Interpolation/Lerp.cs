namespace Tavren.Framework;

/// <summary>Blends a number from one value to another over a time. When it is not running it reads <see cref="To"/>.</summary>
[TimedBlend<float>]
public partial struct Lerp
{
    private static float Mix(float from, float to, float share) => Maths.Lerp(from, to, share);
}

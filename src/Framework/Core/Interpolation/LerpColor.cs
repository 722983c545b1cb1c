namespace Tavren.Framework;

/// <summary>Blends a colour from one value to another over a time. When it is not running it reads <see cref="To"/>.</summary>
[TimedBlend<Color>]
public partial struct LerpColor
{
    private static Color Mix(Color from, Color to, float share) => Color.Lerp(from, to, share);
}

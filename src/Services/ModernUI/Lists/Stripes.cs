namespace Tavren.Framework.ModernUI;

/// <summary>The alternating backgrounds of rows.</summary>
internal static class Stripes
{
    public static Color Of(int index, Color even, Color odd) => int.IsEvenInteger(index) ? even : odd;
}

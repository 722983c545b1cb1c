namespace Tavren.Framework.UI;

/// <summary>A rectangle's reach in one direction.</summary>
internal readonly record struct Segment(float Start, float Length)
{
    public float End => Start + Length;
}

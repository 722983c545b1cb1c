namespace Tavren.Platform;

/// <summary>A span of values to pick from; content files write one number or [min, max].</summary>
public readonly record struct Interval(float Min, float Max) : IContentValue<Interval>
{
    public static implicit operator Interval(float value) => new(value, value);

    public static Interval Read(ContentNode node) =>
        node.IsList && node.AsVector2() is var ends ? new Interval(ends.X, ends.Y) : node.AsFloat();

    public float Pick(RandomSource random) => random.Range(Min, Max);
}

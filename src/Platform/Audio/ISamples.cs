namespace Tavren.Platform;

/// <summary>Where a clip's sound is kept.</summary>
internal interface ISamples
{
    /// <summary>Fills <paramref name="frames"/> with left and right values, from a range that lies within the clip.</summary>
    void Read(int start, Span<Vector2> frames);
}

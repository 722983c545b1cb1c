namespace Tavren.Platform;

/// <summary>Where a clip's sound is kept.</summary>
internal interface ISamples
{
    /// <summary>A reader for one playing of the clip, given back with <see cref="ISampleReader.Close"/> when that playing ends.</summary>
    ISampleReader Open();
}

/// <summary>Reads one playing of a clip, and may remember where it is, so that reading on from there is quick.</summary>
internal interface ISampleReader
{
    /// <summary>
    /// Fills <paramref name="frames"/> with left and right values, from a range that lies within the clip. A looping clip is read up to its
    /// end and then on from its start, which it may then join to its end.
    /// </summary>
    void Read(int start, Span<Vector2> frames, bool loops);

    void Close();
}

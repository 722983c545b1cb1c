namespace Tavren.Platform;

/// <summary>Interleaved samples of one or two channels, held in memory. Any number of plays read them through this one reader.</summary>
internal sealed class MemorySamples(float[] samples, int channels) : ISamples, ISampleReader
{
    public ISampleReader Open() => this;

    public void Read(int start, Span<Vector2> frames, bool loops)
    {
        for (var i = 0; i < frames.Length; i++)
            frames[i] = new Vector2(samples[(start + i) * channels], samples[(start + i + 1) * channels - 1]);
    }

    public void Close()
    {
    }
}

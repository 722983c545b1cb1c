namespace Tavren.Platform;

/// <summary>Interleaved samples of one or two channels, held in memory.</summary>
internal sealed class MemorySamples(float[] samples, int channels) : ISamples
{
    public void Read(int start, Span<Vector2> frames)
    {
        for (var i = 0; i < frames.Length; i++)
            frames[i] = new Vector2(samples[(start + i) * channels], samples[(start + i + 1) * channels - 1]);
    }
}

namespace Tavren.Platform;

/// <summary>A sound. Content names one by its path under "baked/sound", such as "effects/coin".</summary>
public sealed class AudioClip : Asset, ILoadable<AudioClip>
{
    private readonly ISamples _Sound;

    /// <summary>Makes a clip of samples from -1 to 1; those of two channels are interleaved.</summary>
    public AudioClip(float[] samples, int frequency = Mixer.SampleRate, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, Mixer.Channels);
        (_Sound, Samples, Frequency) = (new MemorySamples(samples, channels), samples.Length / channels, frequency);
    }

    private AudioClip(ISamples sound, int samples, int frequency) => (_Sound, Samples, Frequency) = (sound, samples, frequency);

    /// <summary>The number of samples in each channel.</summary>
    public int Samples { get; }

    /// <summary>Samples a second.</summary>
    public int Frequency { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples / Frequency;

    /// <summary>The clip stays packed, and is decoded as it plays; a long one is read from its file as it plays.</summary>
    public static AudioClip? Load(ContentLibrary content, string name)
    {
        if (content.Folder.PathOf($"baked/sound/{name}.clip") is not { } path || !File.Exists(path))
            return null;

        var file = ClipFile.Read(path);
        return new AudioClip(new PackedSamples(file), file.Frames, ClipFile.Rate);
    }

    /// <summary>Copies the clip's left and right samples from <paramref name="start"/> on; beyond its end they are silent.</summary>
    public void GetData(Span<Vector2> frames, int start)
    {
        var reader = Open();
        try
        {
            Read(reader, start, frames, loop: false);
        }
        finally
        {
            reader.Close();
        }
    }

    /// <summary>A reader for one playing, to be closed when it ends.</summary>
    internal ISampleReader Open() => _Sound.Open();

    /// <summary>Reads any range. Beyond its ends a looping clip goes round, and another is silent.</summary>
    internal void Read(ISampleReader reader, int start, Span<Vector2> frames, bool loop)
    {
        frames.Clear();
        while (!frames.IsEmpty && (loop || start < Samples))
        {
            if (loop)
                start = (start + Samples) % Samples;

            var count = Math.Min(frames.Length, start < 0 ? -start : Samples - start);
            if (start >= 0)
                reader.Read(start, frames[..count], loop);
            frames = frames[count..];
            start += count;
        }
    }
}

using System.Buffers.Binary;

namespace Tavren.Testing;

/// <summary>Lets a test listen.</summary>
public static class MixerExtensions
{
    /// <summary>The mixer's next stretch of sound, left and right averaged.</summary>
    public static float[] Record(this Mixer mixer, double seconds)
    {
        var mono = new float[(int)Math.Round(seconds * Mixer.SampleRate)];
        var stereo = new float[mono.Length * Mixer.Channels];
        mixer.Read(stereo);
        for (var i = 0; i < mono.Length; i++)
            mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;
        return mono;
    }

    /// <summary>A shipped clip, such as "effects/coin", turned upside down: what it adds to a mix, it takes away.</summary>
    public static AudioClip UpsideDown(string name)
    {
        const int header = 44;
        var bytes = File.ReadAllBytes(ContentFolder.Shipped.PathOf($"baked/sound/{name}.wav"));
        var channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22));
        var frequency = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24));
        var samples = new float[(bytes.Length - header) / sizeof(short)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = -BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(header + i * sizeof(short))) / 32768f;
        return new AudioClip(samples, frequency, channels);
    }
}

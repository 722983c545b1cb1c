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
}

namespace Tavren.Testing;

/// <summary>Lets a test listen.</summary>
public static class MixerExtensions
{
    /// <summary>The mixer's next stretch of sound, left and right averaged.</summary>
    public static float[] Record(this Mixer mixer, double seconds) => mixer.Listen(seconds).Sound;

    /// <summary>The mixer's next stretch of sound, left and right averaged, and the highest that either side of it reached.</summary>
    public static (float[] Sound, float Peak) Listen(this Mixer mixer, double seconds)
    {
        var mono = new float[(int)Math.Round(seconds * Mixer.SampleRate)];
        var stereo = new float[mono.Length * Mixer.Channels];
        mixer.Read(stereo);
        for (var i = 0; i < mono.Length; i++)
            mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;
        return (mono, stereo.Max(MathF.Abs));
    }

    /// <summary>A shipped clip, such as "effects/coin", turned upside down: what it adds to a mix, it takes away.</summary>
    public static AudioClip UpsideDown(string name)
    {
        var clip = App.Content.Load<AudioClip>(name);
        var frames = new Vector2[clip.Samples];
        clip.GetData(frames, 0);
        return new AudioClip([.. frames.SelectMany(frame => new[] { -frame.X, -frame.Y })], clip.Frequency, Mixer.Channels);
    }
}

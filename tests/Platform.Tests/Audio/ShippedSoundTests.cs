namespace Tavren.Platform.Tests;

/// <summary>Measures the game's own music and effects as they leave the mixer.</summary>
public sealed class ShippedSoundTests : EngineTest
{
    private const string Fast = "-fast";

    private static IEnumerable<string> Themes => Clips("music")
        .Where(name => name.EndsWith(Fast, StringComparison.Ordinal))
        .SelectMany(name => new[] { name[..^Fast.Length], name });

    [Fact]
    public void Themes_are_long_and_within_three_decibels_of_each_other()
    {
        var levels = Themes.Select(name =>
        {
            var source = Play(name);
            var length = source.Clip!.Length;
            Assert.True(name.EndsWith(Fast, StringComparison.Ordinal) || length >= 75, $"{name} repeats too soon.");
            return (Name: name, Loudness: Loudness.Whole(Engine.Mixer.Record(length)));
        }).OrderBy(theme => theme.Loudness).ToList();

        Assert.True(
            levels[^1].Loudness - levels[0].Loudness <= 3,
            string.Join(", ", levels.Select(theme => $"{theme.Name} {theme.Loudness:F1}")) + " LUFS are more than 3 dB apart.");
    }

    [Fact]
    public void Every_theme_loops_without_a_click_or_a_gap()
    {
        Assert.All(Themes, name =>
        {
            var source = Play(name);
            source.Loop = true;
            AssertSeamlessAfter(source.Clip!.Length, name);
            source.Stop();
        });
    }

    [Theory]
    [InlineData("music/boss-intro", "music/boss", 0)]
    [InlineData("music/boss-intro", "music/boss-fast", 0)]
    [InlineData("music/hurry", "music/orchard-fast", 0.4f)]
    public void A_theme_takes_over_from_its_intro_without_a_click_or_a_gap(string intro, string theme, float share)
    {
        var length = Play(intro).Clip!.Length;
        var source = Play(theme);
        source.Time = share * source.Clip!.Length;
        source.PlayScheduled(Audio.Clock + length);

        AssertSeamlessAfter(length, theme);
    }

    [Fact]
    public void Music_with_every_effect_at_once_does_not_clip()
    {
        Play("music/boss").Bus = AudioBus.Music;
        var cues = Add<AudioSource>(source => source.Duck = 9);
        foreach (var effect in Clips("effects"))
            cues.PlayOneShot(App.Content.Load<AudioClip>(effect));
        var samples = new float[3 * Mixer.SampleRate * Mixer.Channels];
        Engine.Mixer.Read(samples);

        Assert.InRange(samples.Max(MathF.Abs), 0.8f, 0.99f);
        Assert.InRange(samples.Count(sample => MathF.Abs(sample) > 0.95f), 0, samples.Length / 1000);
    }

    private static IEnumerable<string> Clips(string folder) =>
        Directory.GetFiles(ContentFolder.Shipped.PathOf($"baked/sound/{folder}"), "*.wav")
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}");

    private static AudioSource Play(string name) =>
        Add<AudioSource>(source => (source.Clip, source.PlayOnEnable) = (App.Content.Load<AudioClip>(name), true));

    private static double Level(float[] sound) => Math.Sqrt(sound.Average(sample => sample * sample));

    private void AssertSeamlessAfter(double seconds, string name)
    {
        const double around = 0.1;
        const int seamSamples = 2;
        const int tenMilliseconds = Mixer.SampleRate / 100;
        Engine.Mixer.Skip(seconds - around);
        var sound = Engine.Mixer.Record(2 * around);
        var steps = sound.Zip(sound.Skip(1), (a, b) => MathF.Abs(b - a)).ToArray();
        var seam = sound.Length / 2;

        // The beat that follows the seam is rightly sudden; the seam itself must be no rougher than the music before it.
        var roughestBefore = steps[..(seam - seamSamples)].Max();
        Assert.True(steps[(seam - seamSamples)..(seam + seamSamples)].Max() <= roughestBefore + 0.005f, $"{name} clicks.");
        Assert.True(sound.Chunk(tenMilliseconds).Min(Level) > 0.002, $"{name} has a gap.");
    }
}

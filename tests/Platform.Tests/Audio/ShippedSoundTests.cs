namespace Tavren.Platform.Tests;

/// <summary>Measures the game's own music and effects as they leave the mixer.</summary>
public sealed class ShippedSoundTests : EngineTest
{
    private const string Fast = "-fast";

    private static IEnumerable<string> Themes => Clips("music")
        .Where(name => name.EndsWith(Fast, StringComparison.Ordinal))
        .SelectMany(name => new[] { name[..^Fast.Length], name });

    [Fact]
    public void Themes_and_their_fast_twins_are_long_and_within_three_decibels_of_each_other()
    {
        var levels = InFreshEngines(Themes, name =>
        {
            var source = Play(name);
            var length = source.Clip!.Length;
            Assert.True(length >= 75, $"{name} repeats after {length:F1} s.");
            return (Name: name, Loudness: Loudness.Whole(Engine.Current.Mixer.Record(length)));
        }).OrderBy(theme => theme.Loudness).ToList();

        Assert.True(
            levels[^1].Loudness - levels[0].Loudness <= 3,
            string.Join(", ", levels.Select(theme => $"{theme.Name} {theme.Loudness:F1}")) + " LUFS are more than 3 dB apart.");
    }

    [Fact]
    public void Every_theme_ends_no_quieter_than_it_begins()
    {
        const double stretch = 8;
        var ends = InFreshEngines(Themes, name =>
        {
            var source = Play(name);
            var sound = Engine.Current.Mixer.Record(source.Clip!.Length);
            var (first, last) = (Loudness.Of(sound, 0, stretch), Loudness.Of(sound, sound.Length - (int)(stretch * Mixer.SampleRate), stretch));
            return (Name: name, Lift: last - first);
        });

        // The last section lifts into the seam, where the first begins again.
        Assert.All(ends, end => Assert.True(end.Lift >= 0, $"{end.Name} ends {-end.Lift:F1} dB quieter than it begins."));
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
    public void A_theme_takes_over_from_its_intro_on_the_very_sample(string intro, string theme, float share)
    {
        var (introClip, themeClip) = (App.Content.Load<AudioClip>(intro), App.Content.Load<AudioClip>(theme));
        var from = share * themeClip.Length;
        var join = (int)Math.Round((double)introClip.Length * Mixer.SampleRate);
        var (introAlone, themeAlone) = (Alone(introClip, 0, join), Alone(themeClip, from, Around));

        Play(intro);
        var source = Play(theme);
        source.Time = from;
        source.PlayScheduled(Audio.Clock + introClip.Length);
        var sound = Engine.Mixer.Record((double)(join + Around) / Mixer.SampleRate);

        // Heard together, each is heard exactly as it is alone: the intro to its end, and the theme from the sample at which the intro ends.
        Assert.All(introAlone.Zip(sound[..join]), pair => Assert.Equal(pair.First, pair.Second, 1e-4));
        Assert.All(themeAlone.Zip(sound[join..]), pair => Assert.Equal(pair.First, pair.Second, 1e-4));
        AssertSeamless(sound[(join - Around)..], theme);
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

    /// <summary>A tenth of a second either side of a seam.</summary>
    private const int Around = Mixer.SampleRate / 10;

    private static IEnumerable<string> Clips(string folder) =>
        Directory.GetFiles(ContentFolder.Shipped.PathOf($"baked/sound/{folder}"), "*.clip")
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}");

    private static AudioSource Play(string name) =>
        Add<AudioSource>(source => (source.Clip, source.PlayOnEnable) = (App.Content.Load<AudioClip>(name), true));

    private static double Level(float[] sound) => Math.Sqrt(sound.Average(sample => sample * sample));

    /// <summary>A clip's sound from a time, played alone; the silence after it leaves nothing behind for the next sound.</summary>
    private float[] Alone(AudioClip clip, float time, int frames)
    {
        var source = Add<AudioSource>(source => source.Clip = clip);
        source.Time = time;
        source.Play();
        var sound = Engine.Mixer.Record((double)frames / Mixer.SampleRate);
        source.Stop();
        Engine.Mixer.Record(1);
        return sound;
    }

    private void AssertSeamlessAfter(double seconds, string name)
    {
        Engine.Mixer.Skip(seconds - (double)Around / Mixer.SampleRate);
        AssertSeamless(Engine.Mixer.Record(2.0 * Around / Mixer.SampleRate), name);
    }

    /// <summary>Checks the seam in the middle of a stretch of sound.</summary>
    private static void AssertSeamless(float[] sound, string name)
    {
        const int seamSamples = 2;
        const int tenMilliseconds = Mixer.SampleRate / 100;
        var steps = sound.Zip(sound.Skip(1), (a, b) => MathF.Abs(b - a)).ToArray();
        var seam = sound.Length / 2;

        // The beat that follows the seam is rightly sudden; the seam itself must be no rougher than the music before it.
        var roughestBefore = steps[..(seam - seamSamples)].Max();
        Assert.True(steps[(seam - seamSamples)..(seam + seamSamples)].Max() <= roughestBefore + 0.005f, $"{name} clicks.");
        Assert.True(sound.Chunk(tenMilliseconds).Min(Level) > 0.002, $"{name} has a gap.");

        // Nor may the seam be smoothed over by a hush: the half millisecond across it is less than 20 dB below the ten before it.
        var (across, before) = (Level(sound[(seam - tenMilliseconds / 40)..(seam + tenMilliseconds / 40)]), Level(sound[(seam - tenMilliseconds)..seam]));
        Assert.True(Loudness.Decibels(across / before) > -20, $"{name} falls {Loudness.Decibels(across / before):F0} dB at the seam.");
    }
}

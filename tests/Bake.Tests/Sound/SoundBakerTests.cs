/*
 * Scores and effects written as short YAML texts are baked into clips, and the tests check what
 * comes out by loading the clips, recording the engine's mixer or reading the baked files. Bake
 * writes one source into the sound folder and then runs the baker over that whole folder, so
 * sources from earlier calls in the same test take part in every later run. The recorded tests
 * play a clip through an AudioSource and judge the samples, several of them with Strength, which
 * measures one frequency.
 */
using Tavren.Bake.Sound;

namespace Tavren.Bake.Tests.Sound;

public sealed class SoundBakerTests : EngineTest
{
    private const string Tune = """
        Tempo: 120
        Key: Ep
        Fast: 1.25
        Room: 0
        Voices:
          Lead: { Instrument: Ney }
        Form: [One, One]
        Sections:
          One:
            Roots: C
            Lead: A6
        """;

    private const string Beep = "Layers: [{ Wave: Sine, Pitch: 440, Length: 0.1 }]";

    /// <summary>
    /// The engine must start again with its data folder as content root, or the clips baked below
    /// that folder could not be loaded by name.
    /// </summary>
    public SoundBakerTests() => Restart(Engine.Options with { Content = new ContentFolder(Folder) });

    private string Folder => Engine.Options.DataFolder;

    private string Baked => Path.Combine(Folder, "baked", "sound");

    /// <summary>
    /// The key Ep lowers a plain E by 50 cents, from 329.63 to 320.24 Hz, and En cancels that. Each
    /// comma lowers a note by an octave, so A at 440 Hz becomes 110 Hz as A,, here.
    /// </summary>
    [Theory]
    [InlineData("Santur", "A", 440)]
    [InlineData("Santur", "d'", 1174.66)]
    [InlineData("Setar", "E", 320.24)]
    [InlineData("Oud", "En", 329.63)]
    [InlineData("Bass", "A,,", 110)]
    [InlineData("Ney", "fs", 718.92)]
    [InlineData("Kamancheh", "Bb", 466.16)]
    [InlineData("Chime", "x", 640.49)]
    public void A_note_leaves_the_mixer_at_its_written_pitch(string instrument, string note, double hertz)
    {
        Bake("tune", Tune.Replace("Ney", instrument).Replace("A6", note + "6"));
        Add<AudioSource>().PlayOneShot(App.Content.Load<AudioClip>("tune"));
        var sound = Engine.Mixer.Record(0.5);

        // Tries 241 tunings, one cent apart, around the expected pitch and takes the strongest, so
        // the next assertion bounds the mistuning itself.
        var cents = Enumerable.Range(-120, 241).MaxBy(cents => Strength(sound, hertz * Math.Pow(2, cents / 1200.0)));
        Assert.InRange(cents, -5, 5);
        Assert.True(Strength(sound, hertz) > 10 * Strength(sound, hertz / 2), "The note is an octave too low.");
        Assert.True(Strength(sound, hertz) > 0.02, "The note is missing.");
    }

    [Fact]
    public void A_loop_and_its_fast_twin_last_exactly_their_bars()
    {
        Bake("tune", Tune);

        // Two one-second bars give 2 s, and the twin runs 1.25 times as fast: 2 / 1.25 = 1.6 s.
        Assert.Equal(2, App.Content.Load<AudioClip>("tune").Length);
        Assert.Equal(1.6f, App.Content.Load<AudioClip>("tune-fast").Length);
    }

    /// <summary>
    /// The beat is a quarter in 2/4, 3/4 and 4/4, an eighth in 5/8 and 7/8, and a dotted quarter in
    /// 6/8. So 7/8 at 210 lasts 7 * 60 / 210 = 2 s a bar, and its two bars 4 s.
    /// </summary>
    [Theory]
    [InlineData("2/4", 120, "A4 | A4", 2)]
    [InlineData("3/4", 120, "A6", 1.5)]
    [InlineData("4/4", 120, "A8", 2)]
    [InlineData("5/8", 300, "A5 | A3 A2", 2)]
    [InlineData("6/8", 120, "A6", 1)]
    [InlineData("7/8 3+2+2", 210, "A7 | A2 A2 A3", 4)]
    public void The_tempo_counts_the_beat_of_its_meter(string meter, int tempo, string bars, float seconds)
    {
        // Roots must be as long as the section, so the single root goes, as some rows have two
        // bars. The length is doubled below because the form plays the section twice.
        Bake("tune", Tune.Replace("Tempo: 120", $"Tempo: {tempo}\nMeter: {meter}").Replace("A6", bars).Replace("Roots: C", ""));

        Assert.Equal(2 * seconds, App.Content.Load<AudioClip>("tune").Length, 3);
    }

    /// <summary>
    /// T opens the bar, K opens each later group, and the lighter stroke fills the rest. Without a
    /// grouping of its own 5/8 counts as 3+2 and 7/8 as 2+2+3.
    /// </summary>
    [Theory]
    [InlineData("2/4", "T k K k", "T s K s")]
    [InlineData("3/4", "T k K k K k", "T s K s K s")]
    [InlineData("4/4", "T k K k T k K k", "T s K s T s K s")]
    [InlineData("5/8", "T k k K k", "T s s K s")]
    [InlineData("5/8 2+3", "T k K k k", "T s K s s")]
    [InlineData("6/8", "T k k K k k", "T s s K s s")]
    [InlineData("7/8", "T k K k K k k", "T s K s K s s")]
    [InlineData("7/8 3+2+2", "T k k K k K k", "T s s K s K s")]
    public void A_drum_keeps_the_meter_by_its_groups(string meter, string tombak, string daf)
    {
        Assert.Equal(tombak, Meter.Parse(meter).BarFor((Drum)Instruments.Named("Tombak")));
        Assert.Equal(daf, Meter.Parse(meter).BarFor((Drum)Instruments.Named("Daf")));
    }

    [Fact]
    public void The_meters_own_bar_sounds_its_deep_stroke_once_a_bar()
    {
        // The equals sign asks for the meter's own drum bar, and the bar written as a percent sign
        // is expected to sound its deep stroke too.
        var score = Tune.Replace("Tempo: 120", "Tempo: 150\nMeter: 5/8").Replace("Ney", "Tombak").Replace("A6", "= | %");
        Bake("beat", score.Replace("Roots: C", ""));
        Add<AudioSource>().PlayOneShot(App.Content.Load<AudioClip>("beat"));
        var sound = Engine.Mixer.Record(4);

        // An eighth lasts 0.4 s; the deep stroke opens each bar of five, the sharp one the group of two.
        var eighth = (int)(0.4 * Mixer.SampleRate);
        // Four seconds hold ten eighths, or two bars of five. A slice counts as a deep stroke when
        // its strength at 92 Hz passes 0.3 of the loudest slice, which must happen at steps 0 and
        // 5 alone.
        var deep = Enumerable.Range(0, 10).Select(step => Strength(sound[(step * eighth)..((step + 1) * eighth)], 92)).ToList();
        Assert.Equal([0, 5], deep.Index().Where(pair => pair.Item > 0.3 * deep.Max()).Select(pair => pair.Index));
    }

    [Fact]
    public void A_section_may_turn_to_a_key_of_its_own()
    {
        // Under the section's key a written B must sound as B flat, 466.16 Hz, and not as the B
        // natural a semitone higher.
        Bake("tune", Tune.Replace("Roots: C", "Key: Bb").Replace("A6", "B6"));
        Add<AudioSource>().PlayOneShot(App.Content.Load<AudioClip>("tune"));
        var sound = Engine.Mixer.Record(0.5);

        Assert.True(Strength(sound, 466.16) > 10 * Strength(sound, 493.88), "The section's own key is not heard.");
    }

    [Fact]
    public void A_bake_comes_out_the_same_to_the_byte_however_the_work_is_shared()
    {
        // Three voices share one line of notes, which gives the baker several parts to render for
        // each score.
        var band = Tune.Replace("Lead: { Instrument: Ney }", "Lead: { Instrument: Ney }\n  Bars: { Instrument: Chime }\n  Strings: { Instrument: Santur }")
            .Replace("Roots: C", "").Replace("Lead: A6", "Lead Bars Strings: A2 c e c e | d6~");
        Bake("first", band);
        var first = File.ReadAllBytes(Path.Combine(Baked, "first.clip"));
        // With the output gone nothing can be reused, so the second clip is rendered afresh. It is
        // compared after yet another score was baked beside it, and as its name differs from the
        // first, no name may enter the bytes.
        Directory.Delete(Baked, recursive: true);
        Bake("second", band);
        Bake("third", band.Replace("Tempo: 120", "Tempo: 100"));

        Assert.Equal(first, File.ReadAllBytes(Path.Combine(Baked, "second.clip")));
    }

    [Fact]
    public void Only_what_changed_is_baked_again_and_what_is_gone_is_removed()
    {
        Bake("kept", Beep);
        Bake("changed", Beep);
        Bake("gone", Tune);
        // An old write time serves as a mark: a clip that still bears it was not written again.
        var longAgo = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Array.ForEach(Directory.GetFiles(Baked), file => File.SetLastWriteTimeUtc(file, longAgo));

        // The source must go before the next bake, for it is that run which has to remove the
        // clip. The score also had a fast twin, and the list below leaves no room for either.
        File.Delete(Path.Combine(Folder, "sound", "gone.yaml"));
        Bake("changed", Beep.Replace("440", "220"));

        Assert.Equal(
            [("changed.clip", false), ("kept.clip", true)],
            Directory.GetFiles(Baked, "*.clip").Order().Select(file => (Path.GetFileName(file), File.GetLastWriteTimeUtc(file) == longAgo)));
    }

    [Theory]
    [InlineData("A6", "A6 | B5", 11, "bar 2 has 5 steps")]
    [InlineData("A6", "H6", 11, "'H' is not a note")]
    [InlineData("Lead: A6", "Leed: A6", 11, "no voice 'Leed'")]
    [InlineData("Roots: C", "Roots: C D", 10, "as long as the section")]
    [InlineData("Roots: C", "Like: One", 10, "like itself")]
    [InlineData("Ney", "Tuba", 6, "'Tuba'")]
    [InlineData("Ney", "Tombak", 11, "'A' is not a drum stroke")]
    [InlineData("One]", "Two]", 7, "no section 'Two'")]
    [InlineData("Room", "Rom", 4, "Rom: unknown field")]
    [InlineData("120", "quick", 1, "'quick' is not a number")]
    [InlineData("Room: 0", "Meter: 7/8", 11, "bar 1 has 6 steps, not 7")]
    [InlineData("Room: 0", "Meter: 9/8", 4, "'9/8' is none of")]
    [InlineData("Room: 0", "Meter: 7/8 3+3", 4, "'3+3' does not add up")]
    [InlineData("A6", "=", 11, "only a drum")]
    public void A_fault_is_reported_with_its_file_and_line(string right, string wrong, int line, string problem)
    {
        var fault = Assert.Throws<SourceException>(() => Bake("tune", Tune.Replace(right, wrong)));

        Assert.Contains($"tune.yaml({line})", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void A_clip_that_was_cut_short_is_refused()
    {
        Bake("beep", Beep);
        var file = Path.Combine(Baked, "beep.clip");
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^2]);

        Assert.Contains("beep.clip", Assert.Throws<ContentException>(() => App.Content.Load<AudioClip>("beep")).Message);
    }

    [Fact]
    public void Two_sources_at_different_places_in_one_long_theme_each_hear_their_own()
    {
        Bake("long", LongTune);
        var clip = App.Content.Load<AudioClip>("long");
        var sources = new[] { 0f, 5.5f }.Select(time => Add<AudioSource>(source => (source.Clip, source.Time) = (clip, time))).ToList();
        // Each source is first recorded by itself. Played together they must give the sum of both
        // recordings, which fails if one source's reading moves the place of the other.
        var alone = sources.Select(source => Alone(source, 1)).ToList();

        sources.ForEach(source => source.Play());
        var together = Engine.Mixer.Record(1);

        // The mixer smooths the step with which a source starts in mid-clip, which is not the same alone as together.
        var settled = Mixer.SampleRate * Mixer.Channels / 50;
        Assert.Equal(alone[0].Zip(alone[1], (a, b) => a + b).Skip(settled), together.Skip(settled), (a, b) => Math.Abs(a - b) < 1e-6f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_theme_whose_file_is_damaged_or_cut_short_as_it_plays_only_falls_silent(bool isCutShort)
    {
        Bake("long", LongTune);
        var clip = App.Content.Load<AudioClip>("long");
        var file = Path.Combine(Baked, "long.clip");
        var bytes = File.ReadAllBytes(file);
        // The clip is loaded before its file is harmed, so the damage is met during play. The
        // fixed seed keeps the bytes alike in each run; in the cut file they fall away with the
        // second half.
        new Random(7).NextBytes(bytes.AsSpan(bytes.Length / 2, 400));
        File.WriteAllBytes(file, isCutShort ? bytes[..(bytes.Length / 2)] : bytes);

        Add<AudioSource>().PlayOneShot(clip);
        var sound = Engine.Mixer.Record(clip.Length);

        Assert.All(sound, sample => Assert.InRange(sample, -1, 1));
        Assert.True(sound[..(sound.Length / 4)].Any(sample => sample != 0), "The theme is silent before the damage.");
        // Half the file is missing, so the last quarter of the playing time must be exact silence,
        // not merely quiet.
        if (isCutShort)
            Assert.All(sound[^(sound.Length / 4)..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Effects_played_in_turn_and_again_keep_no_more_cursors_than_sounded_at_once()
    {
        var effects = Enumerable.Range(0, 4).Select(i =>
        {
            Bake($"beep-{i}", Beep.Replace("440", $"{440 + 110 * i}"));
            return App.Content.Load<AudioClip>($"beep-{i}");
        }).ToList();
        var source = Add<AudioSource>();
        // A block lasts 0.2 s and a beep 0.1 s, so each effect has ended before the next one
        // starts.
        var block = new float[Mixer.SampleRate / 5 * Mixer.Channels];
        void PlayAll()
        {
            foreach (var effect in effects)
            {
                source.PlayOneShot(effect);
                Engine.Mixer.Read(block);
            }
        }

        // The first round lets caches and cursors come into being before memory is measured; only
        // growth over the next forty plays counts.
        PlayAll();
        var before = GC.GetTotalMemory(forceFullCollection: true);
        for (var round = 0; round < 10; round++)
            PlayAll();

        // A cursor holds a decoder and two packets' samples, some 30 kB for one channel; the plays of each clip would keep eight.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - before, long.MinValue, 256 * 1024);
    }

    /// <summary>A theme long enough to be decoded as it plays, not when it is loaded.</summary>
    private static string LongTune => Tune.Replace("Form: [One, One]", $"Form: [{string.Join(", ", Enumerable.Repeat("One", 12))}]");

    /// <summary>
    /// Puts the source's time back after recording, so that it can be played again from the same
    /// place.
    /// </summary>
    private float[] Alone(AudioSource source, double seconds)
    {
        var time = source.Time;
        source.Play();
        var sound = Engine.Mixer.Record(seconds);
        source.Stop();
        source.Time = time;
        return sound;
    }

    /// <summary>The amplitude of one frequency in a sound.</summary>
    private static double Strength(float[] sound, double hertz)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < sound.Length; i++)
        {
            // The window fades both ends of the sound, so that other frequencies leak less into
            // the sum. Its mean is 1 and a sine's sum comes to half its amplitude times the sample
            // count, hence the factor 2 below.
            var window = 1 - Math.Cos(Math.Tau * i / sound.Length);
            sum += Complex.FromPolarCoordinates(sound[i] * window, Math.Tau * hertz * i / Mixer.SampleRate);
        }

        return 2 * sum.Magnitude / sound.Length;
    }

    /// <summary>
    /// Baking a name again overwrites its source, which is how a test edits one; the other sources
    /// stay as they are.
    /// </summary>
    private void Bake(string name, string yaml)
    {
        var sources = Directory.CreateDirectory(Path.Combine(Folder, "sound")).FullName;
        File.WriteAllText(Path.Combine(sources, name + ".yaml"), yaml);
        SoundBaker.Bake(sources, Baked);
    }
}

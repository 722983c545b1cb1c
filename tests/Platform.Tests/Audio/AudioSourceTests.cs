namespace Tavren.Platform.Tests;

public sealed class AudioSourceTests : EngineTest
{
    private const double Rate = Mixer.SampleRate;

    [Fact]
    public void A_scheduled_loop_joins_its_intro_to_the_sample()
    {
        var (intro, theme) = (Source(Steady(0.25f, 700)), Source(new AudioClip([0.1f, 0.2f, 0.3f]), loop: true));
        Listen(33);
        intro.Play();
        theme.PlayScheduled(Audio.Clock + intro.Clip!.Length);

        Assert.True(theme.IsPlaying);
        Assert.Equal([.. Enumerable.Repeat(0.25f, 700), 0.1f, 0.2f, 0.3f, 0.1f, 0.2f], Listen(705));
        Assert.False(intro.IsPlaying);
    }

    [Theory]
    [InlineData(512)]
    [InlineData(900)]
    public void A_scheduled_end_and_a_start_in_mid_clip_make_an_exact_join(int join)
    {
        var clip = Steady(0.5f, 2000);
        var (first, second) = (Source(clip), Source(clip));
        first.PlayScheduled(-5);
        first.SetScheduledEndTime(join / Rate);
        second.Time = (float)(join / Rate);
        second.Stop();
        second.PlayScheduled(join / Rate);

        Assert.Equal([.. Enumerable.Repeat(0.5f, 2000), 0], Listen(2001));
    }

    [Fact]
    public void Stopping_cancels_a_schedule_and_leaves_no_click()
    {
        var source = Source(Steady(0.5f, 9000));
        source.PlayScheduled(Audio.Clock + 0.01);
        source.Stop();
        Assert.All(Listen(1000), sample => Assert.Equal(0, sample));

        source.Play();
        Listen(100);
        source.GameObject.Destroy();
        var fade = Listen(2000);
        Assert.All(fade.Prepend(0.5f).Zip(fade), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal(0, fade[^1], 0.0001);
    }

    [Fact]
    public void Play_resumes_a_paused_source_and_restarts_a_playing_one()
    {
        var source = Source(Steady(0.5f, 90000));
        source.Play();
        source.Time = 1;
        Step(30);
        source.Pause();
        Step(30);
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.Equal(1.5f, source.Time, 0.0001);
        source.Play();
        Assert.Equal(0, source.Time);
    }

    [Fact]
    public void A_pause_holds_a_schedule_too()
    {
        var source = Source(new AudioClip([0.5f]));
        source.PlayScheduled(100 / Rate);
        Listen(40);
        source.Pause();
        Listen(1000);
        source.Play();

        Assert.Equal(60, Array.IndexOf(Listen(100), 0.5f));
    }

    [Fact]
    public void The_listeners_pause_holds_the_clock_and_all_but_the_sources_that_ignore_it()
    {
        var (music, menu) = (Source(Steady(0.5f, 10)), Source(null));
        menu.IgnoreListenerPause = true;
        music.Play();
        Audio.Paused = true;
        menu.PlayOneShot(Steady(0.125f, 2));

        Assert.Equal([0.125f, 0.125f, 0], Listen(3));
        Assert.Equal((0, true), (Audio.Clock, music.IsPlaying));
        Audio.Paused = false;
        Assert.Equal([0.5f], Listen(1));
    }

    [Fact]
    public void One_shots_overlap_under_all_three_volumes_and_never_loop()
    {
        var source = Source(null, loop: true);
        (source.Volume, Audio.Volume) = (0.5f, 0.5f);
        source.PlayOneShot(Steady(1, 1));
        source.PlayOneShot(Steady(1, 2), 0.5f);

        Assert.Equal([0.375f, 0.125f, 0], Listen(3));
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(44100, 1, 441)]
    [InlineData(32000, 1, 320)]
    [InlineData(32000, 1.5f, 480)]
    public void A_loop_keeps_its_shape_at_any_rate_and_pitch(int frequency, float pitch, double hertz)
    {
        float[] period = [.. Enumerable.Range(0, 100).Select(i => MathF.Sin(MathF.Tau * i / 100) / 2)];
        var source = Source(new AudioClip(period, frequency), loop: true);
        source.Pitch = pitch;
        source.Play();

        Assert.All(Listen(3000), (sample, i) => Assert.Equal(Math.Sin(Math.Tau * hertz * i / Rate) / 2, sample, 0.0001));
    }

    [Theory]
    [InlineData(AudioBus.Music, 10, 1, -10)]
    [InlineData(AudioBus.Music, 10, 0.6f, -10)]
    [InlineData(AudioBus.Music, 10, 0.25f, -5)]
    [InlineData(AudioBus.Music, 10, 0, 0)]
    [InlineData(AudioBus.Music, 0, 1, 0)]
    [InlineData(AudioBus.Effects, 10, 1, 0)]
    public void A_cue_turns_the_music_down_while_it_sounds_and_lets_it_back_after(AudioBus bus, float duck, float loudness, double dip)
    {
        var music = Source(Steady(0.1f, 5 * Mixer.SampleRate), loop: true);
        music.Bus = bus;
        music.Play();
        var cue = Source(Steady(0.5f, Mixer.SampleRate / 4));
        (cue.Duck, cue.Volume) = (duck, loudness);
        cue.Play();

        var heard = Listen(2 * Mixer.SampleRate);
        double MusicAt(double seconds) => heard[(int)(seconds * Rate)] - (seconds < 0.25 ? 0.5 * loudness : 0);

        Assert.Equal(0.1, MusicAt(0), 0.001);
        Assert.Equal(0.1 * Math.Pow(10, dip / 20), MusicAt(0.2), 0.001);
        Assert.Equal(0.1, MusicAt(1.99), 0.001);
        Assert.True(dip == 0 || (MusicAt(0.26) < MusicAt(0.5) && MusicAt(0.5) < MusicAt(1)), "The music comes back gradually.");
    }

    [Fact]
    public void With_no_device_the_clock_follows_real_time_and_a_claimed_mixer_is_left_alone()
    {
        LoadObjects("- Components: { AudioSource: { Clip: music/orchard, Loop: true, PlayOnEnable: true } }");
        var source = Find<AudioSource>();
        Time.Scale = 0;
        StepSeconds(60);
        Engine.Mixer.IsClaimed = true;
        StepSeconds(1);

        Assert.Equal(60, Audio.Clock, 1 / Rate);
        Assert.Equal(60 % source.Clip!.Length, source.Time, 0.001);
    }

    [Fact]
    public async Task A_device_can_read_while_the_game_starts_and_stops_sounds()
    {
        var (mixer, source) = (Engine.Mixer, Source(Steady(0.1f, 300)));
        var device = Task.Run(() =>
        {
            for (var block = 0; block < 3000; block++)
                mixer.Read(new float[128]);
        });
        for (var i = 0; i < 20000; i++)
        {
            source.Play();
            source.PlayOneShot(source.Clip);
            source.Time = (float)(i % 400 / Rate);
            source.Stop();
        }

        await device;
        Assert.Equal(3000 * 64 / Rate, Audio.Clock);
    }

    private static AudioClip Steady(float value, int samples) => new([.. Enumerable.Repeat(value, samples)]);

    private static AudioSource Source(AudioClip? clip, bool loop = false) =>
        Add<AudioSource>(source => (source.Clip, source.Loop) = (clip, loop));

    private float[] Listen(int frames) => Engine.Mixer.Record(frames / Rate);
}

/*
 * Plays music states through an AudioController and compares the mixed sound with what should be
 * heard, sample by sample or at chosen moments. Start adds a controller whose states are cut from
 * a known tune (Stretch) or hold one level (Steady), the first being the default. Listen steps the
 * engine and records the same span of sound, so an index in _Heard divided by Rate is the time in
 * seconds. The music sets in after 1 s, which the expected times include.
 */
using Tavren.Framework.Audio;

namespace Tavren.Framework.Tests;

public class AudioControllerTests : EngineTest
{
    private const int Rate = Mixer.SampleRate;

    /// <summary>A tone that swells every 1.6 s and has a crest at every join, which leaves the mixer no step to smooth over.</summary>
    private static readonly float[] _Tune = [.. Enumerable.Range(0, 6 * Rate).Select(i => Wave(i, 250) * (0.4f + Wave(i, 1 / 1.6) / 5))];

    private readonly List<float> _Heard = [];
    private AudioController _Controller = null!;

    public AudioControllerTests() => Engine.Mixer.IsClaimed = true;

    [Theory]
    [InlineData(1 / 60f, 1, 1)]
    [InlineData(0.13f, 1, 1)]
    [InlineData(1 / 60f, 0.5f, 1)]
    [InlineData(1 / 60f, 1, 1.1f)]
    public void Chained_states_join_to_the_sample_whatever_the_frames_and_the_games_clock_do(float frameTime, float volume, float timeScale)
    {
        // From the end of Chorus at 4.7 back to Verse at 3.1 is 1.6 s, one whole swell, so the
        // loop joins at equal loudness.
        Start(Stretch("Intro", 0, 3.1f, "Verse"), Stretch("Verse", 3.1f, 4, "Chorus"), Stretch("Chorus", 4, 4.7f, "Verse"));
        (_Controller.VolumeFactor, Time.Scale) = (volume, timeScale);
        Listen(9, frameTime);
        // One second of silence, 4.7 s and twice 1.6 s make 8.9 s, just within what was heard.
        AssertHeard([.. new float[Rate], .. Excerpt(0, 4.7), .. Excerpt(3.1, 4.7), .. Excerpt(3.1, 4.7)], volume);
    }

    [Fact]
    public void A_state_is_cut_off_early_by_the_fix_without_moving_the_next()
    {
        Start(Steady("Calm", 0.2f, next: "Storm"), Steady("Storm", 0.6f));
        // Must follow Start, which sets it to 0. Calm, begun at 1 s, now falls silent at 4.9 s,
        // while Storm still enters at 5 s.
        _Controller.NextStateFix = 0.1f;
        Listen(6);
        AssertLevels((4.89, 0.2f), (4.99, 0), (5.001, 0.6f));
    }

    [Fact]
    public void A_trigger_leaves_at_the_next_break_point_and_stays_active_until_then()
    {
        var intro = Stretch("Intro", -1, 99);
        (intro.BreakPoints, intro.Transitions) = ([3, 2, 0.5f], [new() { Trigger = "Go", Destination = "Verse" }]);
        Start(intro, Stretch("Verse", 2, 6));
        Listen(2);
        // The intro is 1 s in, so break point 0.5 is past and 2 comes next, although 3 is listed
        // first. Verse begins at 2 of the same tune, which makes a correct change inaudible.
        _Controller["Go"]!.Set();
        Listen(0.9f);
        Assert.True(_Controller["Go"]!.IsActive);
        Listen(2.2f);
        Assert.Equal((false, "Verse"), (_Controller["Go"]!.IsActive, _Controller.CurrentState!.Name));
        AssertHeard([.. new float[Rate], .. Excerpt(0, 4)]);
    }

    [Theory]
    [InlineData(false, 0.1f, 0.3f)]
    [InlineData(true, 0.4f, 0.6f)]
    public void The_destination_fades_in_after_the_fade_out_or_during_it(bool crossFade, float whileLeaving, float afterwards)
    {
        Start(Steady("Calm", 0.2f), Steady("Storm", 0.6f));
        Listen(2);
        _Controller.FadeTo("Storm", fadeIn: 1, fadeOut: 1, crossFade);
        Listen(6);
        // At 2.5 s Calm is down to 0.1, and a cross-fade adds half of Storm, 0.3. By 7.9 s Storm's
        // 4 s are over, so a state without a successor has to repeat.
        AssertLevels((2.5, whileLeaving), (3.5, afterwards), (7.9, 0.6f));
    }

    [Fact]
    public void A_state_that_saves_its_time_goes_on_from_where_it_faded_out()
    {
        Start(Steady("Calm", 0.2f), Steady("Storm", 0.6f));
        _Controller.States[0].SaveTime = true;
        Listen(2);
        _Controller.FadeTo("Storm", 0, fadeOut: 0.5f, crossFade: false);
        Listen(1);
        _Controller.FadeTo("Calm", 0, 0, crossFade: false);
        // Calm played for 1 s before the fade and 0.5 s during it.
        Assert.Equal(1.5f, _Controller.States[0].AudioTime, 0.001f);
    }

    [Fact]
    public void An_unknown_destination_does_not_block_later_transitions()
    {
        var calm = Steady("Calm", 0.2f);
        calm.Transitions = [new() { Trigger = "Astray", Destination = "Nowhere" }, new() { Trigger = "Go", Destination = "Storm" }];
        Start(calm, Steady("Storm", 0.6f));
        Listen(2);
        _Controller["Astray"]!.Set();
        Listen(4);
        _Controller["Go"]!.Set();
        Listen(1);
        // The transition to Nowhere has left silence by 5.9 s, yet the trigger set at 6 s still
        // brings in Storm.
        AssertLevels((5.9, 0), (6.1, 0.6f));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void Nothing_that_was_pending_restarts_the_music_after_a_stop(float seconds)
    {
        Start(Steady("Calm", 0.2f, next: "Storm"), Steady("Storm", 0.6f));
        Listen(seconds);
        _Controller.Stop();
        Listen(0.1f);
        _Heard.Clear();
        // Listens beyond the 5 s mark, where Storm would have followed Calm.
        Listen(5);
        Assert.Equal((0, "Calm"), (_Heard.Max(), _Controller.CurrentState!.Name));
    }

    [Fact]
    public void A_missing_default_state_is_reported_and_stays_silent()
    {
        Add<AudioController>(controller => controller.States = [Steady("Calm", 0.2f)]);
        Listen(2);
        Assert.Equal((0, "Default state not found"), (_Heard.Max(), Assert.Single(Logged).Message));
    }

    [Fact]
    public void The_panels_buttons_set_their_triggers()
    {
        Start(Steady("Calm", 0.2f));
        Add<TestAudioController>(panel => panel.Controller = _Controller);
        Step(2);
        // The point lies on the button of Go, the second trigger that Start lists.
        Click(new Vector2(80, 45));
        Assert.Equal((false, true), (_Controller["Astray"]!.IsActive, _Controller["Go"]!.IsActive));
    }

    private static AudioState Stretch(string name, float begin, float end, string next = "") =>
        new() { Name = name, Clip = new AudioClip(_Tune), Begin = begin, End = end, NextState = next };

    private static AudioState Steady(string name, float level, string next = "") =>
        new() { Name = name, Clip = new AudioClip([.. Enumerable.Repeat(level, 4 * Rate)]), End = 4, NextState = next };

    private static float Wave(int sample, double frequency) => (float)Math.Cos(Math.Tau * frequency * sample / Rate);

    private static float[] Excerpt(double begin, double end) => _Tune[(int)Math.Round(begin * Rate)..(int)Math.Round(end * Rate)];

    private void Start(params AudioState[] states) => _Controller = Add<AudioController>(controller =>
        (controller.States, controller.DefaultState, controller.Triggers, controller.NextStateFix) =
        (states, states[0].Name, ["Astray", "Go"], 0));

    private void Listen(float seconds, float frameTime = Engine.FrameTime)
    {
        // Whole frames only: 9 s in frames of 0.13 s become 69 frames, or 8.97 s.
        for (var frames = MathF.Round(seconds / frameTime); frames > 0; frames--)
        {
            Step(1, frameTime);
            _Heard.AddRange(Engine.Mixer.Record(frameTime));
        }
    }

    private void AssertLevels(params (double Time, float Level)[] expected) =>
        Assert.All(expected, point => Assert.Equal(point.Level, _Heard[(int)(point.Time * Rate)], 0.015f));

    private void AssertHeard(float[] expected, float volume = 1)
    {
        // Finds the first sample that is off by more than 0.002, or -1 if none is, so that a
        // failure can name its moment.
        var wrong = Enumerable.Range(0, expected.Length).FirstOrDefault(i => MathF.Abs(expected[i] * volume - _Heard[i]) > 0.002f, -1);
        Assert.True(wrong < 0, $"The sound goes wrong at {(double)wrong / Rate} s.");
    }
}

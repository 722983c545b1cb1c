/*
 * Drives timers, event sequences, slow motion, fading and level loading by stepping the engine
 * clock by hand, so results can be compared at exact moments. Time.Scale and Global.IsGamePaused
 * are the shared state that much of this turns on: the tests set them to see what stops, what
 * carries on, and what is restored afterwards.
 */
using Tavren.Framework.Audio;

namespace Tavren.Framework.Tests;

public class TimingTests : EngineTest
{
    [Fact]
    public void A_timer_that_is_not_running_is_over_but_never_fires()
    {
        TimeWatch timer = default;
        // A timer that was never begun counts as over, so only IsEnabledAndOver tells it from one
        // that has run out.
        Assert.Equal((true, false, 0f), (timer.IsOver, timer.IsEnabledAndOver, timer.Percent));
        timer.Begin(0);
        Assert.Equal((true, true, 1f), (timer.IsOver, timer.IsEnabledAndOver, timer.Percent));
        // A negative duration is over at once like zero, but reports 0 percent instead of 1.
        timer.Begin(-1);
        Step();
        Assert.Equal((true, true, 0f), (timer.IsOver, timer.IsEnabledAndOver, timer.Percent));
        timer.End();
        Assert.Equal((true, false, 0f), (timer.IsOver, timer.IsEnabledAndOver, timer.Percent));
    }

    [Fact]
    public void Only_a_real_time_timer_runs_while_time_stands_still()
    {
        TimeWatch game = default, real = default;
        game.Begin(1);
        real.Begin(1, useRealTime: true);
        Time.Scale = 0;
        Step(3, 0.5f);
        Assert.Equal((false, 1f), (game.IsOver, game.TimeLeft));
        // Three steps of half a second pass in real time; Percent stops at 1 while ElapsedTime
        // runs on to 1.5.
        Assert.Equal((true, 1f, 1.5f), (real.IsOver, real.Percent, real.ElapsedTime));
    }

    /// <summary>
    /// Four frames of one second are separated by bars. Event a (0.5) falls in the first, b (1.5)
    /// and c (2) in the second. Looping repeats this pair of frames; otherwise the last two stay
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(false, "a | b c |  | ")]
    [InlineData(true, "a | b c | a | b c")]
    public void A_sequence_fires_in_time_order_and_waits_through_a_pause(bool loop, string expected)
    {
        var fired = new List<string>();
        var sequence = Add<EventSequence>(s => (s.TimeEvents, s.Loop) = ([new("c", 2), new("a", 0.5f), new("b", 1.5f)], loop));
        sequence.Event += (_, args) => fired.Add(args.Event.Name);
        Global.IsGamePaused = true;
        // These five seconds must not count, or the events would have passed before the first
        // recorded frame.
        Step(5, 1);
        Global.IsGamePaused = false;

        Assert.Equal(expected, string.Join(" | ", Enumerable.Range(0, 4).Select(_ =>
        {
            fired.Clear();
            Step(1, 1);
            return string.Join(' ', fired);
        })));
        Assert.Equal(!loop, sequence.Finished);
    }

    [Fact]
    public void Slow_motion_freezes_slows_outlasts_a_pause_and_restores_everything()
    {
        var (controller, pitch) = (Add<SlowMotionController>(), Add<PitchController>());
        // A starting scale other than 1 shows that the earlier value is restored, not a fixed one.
        Time.Scale = 0.5f;
        Global.RaiseSlowMotion(this, new SlowMotionInfo { Freez = 0.5f });
        StepSeconds(0.25f);
        Assert.Equal(0, Time.Scale);
        StepSeconds(0.75f);
        // One second in, the half-second freeze is over and time runs at the slow rate.
        Assert.Equal(0.2f, Time.Scale);
        Assert.True(pitch.Pitch < 1);

        Global.IsGamePaused = true;
        StepSeconds(10);
        Global.IsGamePaused = false;
        // The pause does not count: the effect still runs at 1.9 unpaused seconds and has ended at
        // 2.1.
        StepSeconds(0.9f);
        Assert.True(controller.IsSlowingMotion);
        StepSeconds(0.2f);
        Assert.Equal((0.5f, Engine.FrameTime), (Time.Scale, Time.PhysicsStep));
    }

    [Fact]
    public void A_scene_that_ends_in_slow_motion_leaves_the_next_one_normal()
    {
        Add<SlowMotionController>();
        Global.RaiseSlowMotion(this, new SlowMotionInfo { Freez = 1 });
        Step(2);
        Global.IsGamePaused = true;
        LoadObjects("- Components: { Global: }");
        Assert.Equal((1f, Engine.FrameTime, false), (Time.Scale, Time.PhysicsStep, Global.IsGamePaused));
    }

    /// <summary>
    /// Covering takes two seconds, so half a second is t = 0.25. The smooth curve 3t² - 2t³ gives
    /// 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.15625f)]
    public void A_fader_covers_uncovers_and_switches_itself_off(bool smooth, float afterAQuarter)
    {
        var fader = Add<Fading>(f => f.SmoothStep = smooth);
        fader.Alpha = 0;
        fader.Fade();
        Step(1, 0.5f);
        Assert.Equal(afterAQuarter, fader.Alpha);
        Step(3, 0.5f);
        Assert.Equal((1f, true), (fader.Alpha, fader.IsFadeIn));
        // Uncovering follows without another call, takes two seconds as well, and then disables
        // the component.
        Step(4, 0.5f);
        Assert.Equal((0f, false), (fader.Alpha, fader.Enabled));
    }

    [Fact]
    public void A_level_is_reached_by_way_of_the_loading_scene_even_from_a_pause()
    {
        AddContent("scenes/Loading", $"Objects: [{{ Components: {{ Fading: , {nameof(PlainLoading)}: }} }}]");
        AddContent("scenes/Cellar", "Objects: []");
        LoadObjects("- Components: { Fading: , LevelLoadManager: }");
        (Time.Scale, Global.IsGamePaused) = (0, true);

        LevelLoadManager.Instance!.LoadLevel("Cellar", loading: true);
        StepSeconds(3.6f);
        Assert.Equal("Loading", Scenes.ActiveName);
        StepSeconds(7);
        Assert.Equal("Loading", Scenes.ActiveName);
        StepUntil(() => Scenes.ActiveName == "Cellar", 1);
    }

    public sealed class PlainLoading : Loading
    {
        protected override string NextLevel => LevelLoadManager.NextLevel;

        /// <summary>
        /// Checks the bounds whenever progress is reported, since the test body sees only the
        /// active scene.
        /// </summary>
        protected override void OnProgressChanged() => Assert.InRange(Progress, 0, 1);
    }
}

/*
 * Plays whole matinees and checks timing, key firing, pausing and skipping. Scenes are loaded from
 * text, after which the Matinee property finds the one in the scene. LogMessage keys write single
 * letters, and Said joins the log into a string, so that one comparison shows which keys fired and
 * in what order. Frames mostly last 0.25 seconds, which keeps play times exact.
 */
using Tavren.Framework.Sequence;

namespace Tavren.Framework.Tests;

public class MatineeTests : EngineTest
{
    private static Matinee Matinee => Find<Matinee>();

    private string Said => string.Concat(Logged.Select(entry => entry.Message));

    [Fact]
    public void A_trigger_plays_an_authored_cut_scene_from_its_seek_time_to_the_end()
    {
        LoadObjects("""
            - { Name: Hero, Tag: Player, Components: { BoxCollider: , Rigidbody: { UseGravity: false } } }
            - { Name: Door }
            - Components:
                BoxCollider: { IsVolume: true }
                PlayMatineeTrigger: { Matinee: Scene, Seek: true, SeekTime: 1 }
            - Name: Scene
              Components:
                Matinee: { EndTime: 3 }
                EventTrack:
                  Keys:
                    - { Class: ToggleObject, FireTime: 2, Objects: [Door], Active: false }
                    - { Class: LogMessage, FireTime: 0.5, Message: skipped }
              Children:
                - Components:
                    Vector3Track: { Component: "Door:Transform", PropertyName: Position, CurveY: { Linear: { 0: 0, 4: 8 } } }
            """);
        // The hero and the volume both stand at the origin, so their contact starts the matinee
        // without any movement.
        StepUntil(() => Matinee.IsPlaying);
        var changes = 0;
        Matinee.PlaybackChanged += (_, _) => changes++;
        Assert.True(Global.CutSceneEnable && Find("Door").ActiveSelf);

        // Playing from 1 to the end at 3 takes 2 seconds. The key at 0.5 is skipped by the seek,
        // the one at 2 switches the door off, and the curve, rising by 2 a second, leaves it at a
        // height of 6.
        StepUntil(() => !Matinee.IsPlaying, seconds: 2.1f);
        Assert.Equal((false, false, 1, ""), (Global.CutSceneEnable, Find("Door").ActiveSelf, changes, Said));
        Assert.Equal(6, Find("Door").Transform.Position.Y, 0.05f);
        // The end is worked out again from the tracks, where the curve's last key at 4 outlasts
        // the event at 2.
        Matinee.CalEndTime();
        Assert.Equal(4, Matinee.EndTime);
    }

    /// <summary>
    /// Keys lie at 1, 2 and 3.9, and 8 seconds are stepped. A key exactly at the start fires, so
    /// starting from 2 gives "bc", while running backwards fires none. The looping case starts at 0
    /// despite the seek to -3 and makes two laps; c is lost in each because the frame from 3.75 to
    /// 4 wraps.
    /// </summary>
    [Theory]
    [InlineData("", 0, "abc", false)]
    [InlineData("", 2, "bc", false)]
    [InlineData("", 99, "", false)]
    [InlineData("Speed: -1", 3, "", false)]
    [InlineData("Speed: 0", 0, "", true)]
    [InlineData("Loop: true", -3, "abab", true)]
    public void Keys_fire_when_crossed_forwards_except_at_a_loops_wrap(string fields, float from, string expected, bool playsOn)
    {
        LoadSpeaker(fields);
        Matinee.Seek(from);
        Matinee.Play();
        Step(32, 0.25f);
        Assert.Equal((expected, playsOn), (Said, Matinee.IsPlaying));
    }

    [Fact]
    public void A_key_fires_again_once_the_play_head_has_run_back_over_it()
    {
        LoadSpeaker("");
        Matinee.Play();
        // One second at each speed moves the head from 0 to 2.5, back to 1.5 and on to 2.5, so b
        // is crossed forwards twice.
        foreach (var speed in new[] { 2.5f, -1, 1 })
        {
            Matinee.Speed = speed;
            Step(4, 0.25f);
        }

        Assert.Equal("abb", Said);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public void Only_a_real_time_matinee_runs_in_stopped_time_and_no_pause_makes_it_jump(bool realTime, float expected)
    {
        LoadSpeaker("");
        (Matinee.RealTime, Time.Scale) = (realTime, 0);
        Matinee.Play();
        // Four frames pass in a paused game and four in a paused matinee. Just the two single
        // frames between may count, which makes 0.5 seconds in real time and 0 when time is
        // stopped.
        Global.IsGamePaused = true;
        Step(4, 0.25f);
        Global.IsGamePaused = false;
        Step(1, 0.25f);
        Matinee.Pause();
        Step(4, 0.25f);
        Matinee.Play();
        Step(1, 0.25f);
        Assert.Equal(expected, Matinee.PlaybackTime);
    }

    [Fact]
    public void Holding_the_key_after_the_start_delay_fades_out_and_skips_to_the_check_point()
    {
        LoadObjects("""
            - { Name: Door }
            - Components:
                Matinee: { EndTime: 20 }
                Fading:
                Tavren.Framework.UI.FadeScreen:
                Tavren.Framework.CheckPoint: { Deactivates: [Door] }
                MatineeBreak: { FadeScreen: ., KeyHoldTime: 0.5, Delay: 1, PauseOnBreak: true }
            """);
        Matinee.Play();
        // The key is down from the start, but its half second of holding counts after the delay of
        // 1. The pause follows at 2.5, one second after the hold is complete.
        Engine.Input.Press(Key.Escape);
        StepUntil(() => Matinee.IsPaused);
        Assert.Equal(2.5f, Matinee.PlaybackTime, 0.06f);
        // At this moment the screen is still black and the check point has not yet acted, so the
        // door's disappearance stays hidden.
        StepSeconds(0.9f);
        Assert.Equal((1, true), (Find<Fading>().Alpha, Find("Door").ActiveSelf));
        StepSeconds(3);
        Assert.Equal((0, false, false), (Find<Fading>().Alpha, Find("Door").ActiveSelf, Matinee.IsPlaying));
    }

    /// <summary>
    /// The keys are deliberately out of order and include a null entry, so each test using them
    /// also needs the track to sort and to skip.
    /// </summary>
    private void LoadSpeaker(string fields) => LoadObjects($$"""
        - Components:
            Matinee: { EndTime: 4, {{fields}} }
            EventTrack:
              Keys:
                - { Class: LogMessage, FireTime: 3.9, Message: c }
                - { Class: LogMessage, FireTime: 1, Message: a }
                - ~
                - { Class: LogMessage, FireTime: 2, Message: b }
        """);
}

/*
 * Pins down the order in which the engine calls component hooks, and how scene loads, faults,
 * routines and messages behave around it. Tests load small scenes of Probes, step frames and
 * compare the text from TakeHeard, which joins entries such as "a.frame" and empties the log, so
 * each call tells what happened since the last. Actions hung on a Probe's On make things happen in
 * the middle of a pass.
 */
using System.Collections;

namespace Tavren.Platform.Tests;

public sealed class LifeCycleTests : ProbeTest
{
    /// <summary>
    /// Object a names b before b is described, so links can be resolved only once both objects
    /// exist.
    /// </summary>
    private const string TwoProbes = """
        - { Name: a, Components: { Probe: { Friend: b } } }
        - { Name: b, Components: { Probe: } }
        """;

    [Fact]
    public void A_scene_is_created_whole_and_then_runs_phase_by_phase()
    {
        LoadObjects(TwoProbes);
        Assert.Equal("a.created a.enabled b.created b.enabled", TakeHeard());

        Step();
        // Each phase runs through both objects before the next phase begins.
        Assert.Equal("a.first b.first a.physics b.physics a.frame b.frame a.late b.late", TakeHeard());
    }

    [Fact]
    public void A_disabled_component_is_created_and_an_inactive_object_waits()
    {
        LoadObjects("""
            - { Name: off, Components: { Probe: { Enabled: false } } }
            - { Name: asleep, Active: false, Components: { Probe: } }
            """);
        Step();
        // The disabled component gets its created hook and no other, while the inactive object
        // gets none until it is activated.
        Assert.Equal("off.created", TakeHeard());

        Find("asleep").SetActive(true);
        Assert.Equal("asleep.created asleep.enabled", TakeHeard());

        // The setup action runs before the created hook, so the probe can switch itself off there,
        // and then enabled is not called.
        Add<Probe>(probe => probe.On["created"] = () => probe.Enabled = false);
        Assert.Equal("Probe.created", TakeHeard());
    }

    [Fact]
    public void A_pass_survives_destroying_and_spawning_in_its_midst()
    {
        LoadObjects(TwoProbes);
        Step();
        var (a, b) = (Find("a").RequireComponent<Probe>(), Find("b"));
        // Runs in the middle of the frame pass, when a has had its turn and b has not. Destroying
        // b twice must count as once.
        a.On["frame"] = () =>
        {
            b.Destroy();
            b.Destroy();
            // The field still holds a reference to b's probe; OrNull turns a destroyed component
            // into null.
            Assert.Null(a.Friend.OrNull());
            Assert.DoesNotContain(Scenes.FindAll<Transform>(), found => found.Name == "b");
            new GameObject("c").AddComponent<Probe>();
        };
        TakeHeard();

        Step();
        // b is disabled at once, misses its frame hook, and is destroyed at the end of the frame.
        // c gets its first and late hooks in this same frame but no physics or frame hook.
        Assert.Equal("a.physics b.physics a.frame b.disabled c.created c.enabled c.first a.late c.late b.destroyed", TakeHeard());
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        ToleratesExceptions = true;
        LoadObjects(TwoProbes);
        Find<Probe>().On["frame"] = () => throw new InvalidOperationException("boom");

        Step();

        // a.frame is listed although its action threw, because a Probe writes the hook down before
        // it runs the action.
        Assert.Equal("a.frame b.frame", TakeHeard("frame"));
        Assert.Contains("boom", Assert.Single(Logged).Message);
    }

    [Fact]
    public void An_exception_that_a_hook_throws_every_frame_is_logged_once()
    {
        ToleratesExceptions = true;
        LoadObjects(TwoProbes);
        Find<Probe>().On["frame"] = () => throw new InvalidOperationException("boom");
        Find("b").GetComponent<Probe>()!.On["late"] = () => throw new InvalidOperationException("bang");

        Step(30);

        // Thirty frames throw sixty exceptions, and one entry is left for each of the two hooks.
        Assert.Equal(["boom", "bang"], Logged.Select(entry => entry.Exception!.Message));
    }

    [Fact]
    public void A_fault_in_the_content_leaves_the_frame_unlogged_for_its_host()
    {
        LoadObjects(TwoProbes);
        Find<Probe>().On["frame"] = () => throw new ContentException("content/scenes/Test.yaml", 3, "there is no Texture 'x'");

        // Unlike the exceptions above, a ContentException passes out of Step to the caller.
        var fault = Assert.Throws<ContentException>(() => Step());

        Assert.Equal("content/scenes/Test.yaml:3: there is no Texture 'x'", fault.Message);
        Assert.Empty(Logged);
    }

    [Theory]
    [InlineData("Things: []", "content/scenes/Next.yaml:1: unknown key 'Things'")]
    [InlineData("Objects: [{ Name: n, Components: { Probe: { Friend: nobody } } }]", "content/scenes/Next.yaml:1: there is no object 'nobody'")]
    public void A_scene_that_cannot_be_built_in_the_background_holds_its_fault_for_the_one_who_waits(string yaml, string fault)
    {
        AddContent("scenes/Next", yaml);
        LoadObjects(TwoProbes);
        var load = Scenes.LoadInBackground("Next");

        Step(5);

        // One case fails on an unknown key and the other on a link to a missing object. In both
        // the load counts as done and carries the fault, while the old scene stays active and
        // nothing is logged.
        Assert.True(load.IsDone);
        Assert.Equal(fault, load.Fault!.Message);
        Assert.Equal(("Test", 0), (Scenes.ActiveName, Logged.Count));
    }

    [Fact]
    public void A_held_load_is_built_behind_the_scene_and_only_its_build_sees_the_survivors_with_it()
    {
        AddContent("scenes/Next", "Objects: [{ Name: n, Components: { Probe: { Friend: a } } }]");
        LoadObjects(TwoProbes);
        Find("a").SurviveSceneLoads();
        // The content was added as "Next", so scene names are matched without regard to case.
        var load = Scenes.LoadInBackground("NEXT");
        load.AllowActivation = false;
        Step(5);
        // Progress stops at 0.9 while activation is held back. The scene is already built by then,
        // but searches do not find its objects and no hook has run.
        Assert.Equal((0.9f, "Test"), (load.Progress, Scenes.ActiveName));
        Assert.DoesNotContain(Scenes.FindAll<Transform>(), found => found.Name == "n");
        Assert.DoesNotContain("n.", TakeHeard());

        load.AllowActivation = true;
        Step();

        // The old scene's b is destroyed before n is created. The survivor a is in neither list.
        Assert.Equal("b.destroyed n.created", TakeHeard("created", "destroyed"));
        Assert.True(load.IsDone && Scenes.ActiveName == "Next" && Find("a").IsAlive);
        // n's link led to an object of the earlier scene, which could be found because a survives
        // the load.
        Assert.Same(Find("a").GetComponent<Probe>(), Find("n").GetComponent<Probe>()!.Friend);
    }

    [Fact]
    public void A_newer_load_throws_away_a_built_one_that_never_ran()
    {
        AddContent("scenes/Next", "Objects: [{ Name: n, Components: { Probe: } }]");
        AddContent("scenes/Other", "Objects: [{ Name: o, Components: { Probe: } }]");
        LoadObjects(TwoProbes);
        Scenes.LoadInBackground("Next").AllowActivation = false;
        Step(2);

        Scenes.Load("Other");
        Step(2);

        // The discarded scene's object hears nothing at all, not even a destroyed hook.
        Assert.DoesNotContain("n.", TakeHeard());
        Assert.Equal("Other", Scenes.ActiveName);
        Assert.Equal(["o"], Scenes.FindAll<Transform>().Select(found => found.Name));
    }

    [Fact]
    public void Physics_steps_once_a_frame_without_drift_and_never_spins()
    {
        Add<Probe>();
        Step(10_000);
        // An exact count over 10,000 frames shows that rounding does not build up into a missed or
        // doubled step.
        Assert.Equal(10_000, Probe.Heard.Count(hook => hook == "Probe.physics"));

        // Empties the log of the long run, so that the last check sees two frames.
        TakeHeard();
        Time.Scale = 0;
        Step();
        (Time.Scale, Time.PhysicsStep) = (1, 0);
        // With a step length of 0, catching up by repeated steps would not end. The frame has to
        // run without any physics.
        Step();
        Assert.Equal("Probe.frame Probe.frame", TakeHeard("physics", "frame"));
    }

    [Fact]
    public void A_routine_waits_on_either_clock_outlives_disabling_and_ends_with_deactivation()
    {
        var probe = Add<Probe>();
        var reached = 0;
        probe.StartRoutine(Steps());
        // StartRoutine runs the body up to its first wait before it returns.
        Assert.Equal(1, reached);

        (probe.Enabled, Time.Scale) = (false, 0);
        StepSeconds(2);
        // Two seconds pass with the probe disabled and the scale at 0. That satisfies RealSeconds,
        // while Seconds has not begun to count down.
        Assert.Equal(2, reached);

        Time.Scale = 1;
        StepUntil(() => reached == 3, 1.1f);
        // The routine is now waiting for the next frame. A fourth count would mean that it
        // outlived the deactivation.
        probe.GameObject.SetActive(false);
        Step(2);
        Assert.Equal(3, reached);

        IEnumerator Steps()
        {
            reached++;
            yield return Wait.RealSeconds(1);
            reached++;
            yield return Wait.Seconds(1);
            reached++;
            yield return Wait.NextFrame;
            reached++;
        }
    }

    [Fact]
    public void A_message_reaches_a_private_method_of_a_disabled_component()
    {
        var probe = Add<Probe>(probe => probe.Enabled = false);

        // The result tells whether a method took the message: Ring exists on Probe, Knock does
        // not.
        Assert.True(probe.GameObject.SendMessage("Ring", 3));
        Assert.False(probe.GameObject.SendMessage("Knock"));
        Assert.Equal("Probe.created Probe.ring3", TakeHeard());
    }
}

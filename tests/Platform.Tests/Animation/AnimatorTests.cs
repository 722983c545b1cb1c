/*
 * Tests how an animator runs its states, blends, triggers and events, how faults in its file are
 * reported, and how curves are read. The constructor lays down a controller and loads a door that
 * uses it, with a Probe to record the events and a child for the clip to move. The tests of the
 * door set parameters or force a state, then step time and compare the result with the lengths
 * given in that controller. Those of faults and curves bring their own text.
 */
namespace Tavren.Platform.Tests;

public sealed class AnimatorTests : ProbeTest
{
    private readonly Animator _Animator;

    public AnimatorTests()
    {
        AddContent("animators/door", """
            Parameters: { Push: float, Slam: trigger, Gap: float }
            Layers:
              Base:
                Any: [{ To: Shut, When: [Slam] }]
                States:
                  Shut: { Clip: ~, Transitions: [{ To: Opening, When: [Push > 0.5], Duration: 0.25 }] }
                  Opening: { Transitions: [{ To: Swinging, ExitTime: 1 }] }
                  Swinging:
            Clips:
              Opening: { Length: 1, Tracks: { Leaf.X: { Linear: [0, 4] }, Gap: 3 } }
              Swinging: { Length: 0.5, Loop: true, Events: [{ Time: 0.25, Method: Ring, Argument: 2 }] }
            """);
        LoadObjects("- { Name: door, Components: { Animator: { Controller: door }, Probe: }, Children: [{ Name: Leaf }] }");
        _Animator = Find<Animator>();
    }

    [Fact]
    public void A_state_stays_current_while_it_blends_into_the_next()
    {
        _Animator.SetFloat("Push", 1);
        StepSeconds(0.2f);
        Assert.True(_Animator.IsInTransition() && _Animator.GetCurrentState().IsName("Base.Shut"));
        // 0.2 of the blend's 0.25 seconds have passed, a weight of 0.8. Shut has no clip and
        // leaves Gap at 0, so the clip's 3 counts for 2.4.
        Assert.Equal(0.8f * 3, _Animator.GetFloat("Gap"), 0.01f);

        StepSeconds(0.3f);
        Assert.True(!_Animator.IsInTransition() && _Animator.GetCurrentState().IsName("Opening"));
        // Opening's time runs from the start of the blend, so after 0.5 seconds in all the leaf is
        // halfway from 0 to 4.
        Assert.Equal(2, Find("Leaf").Transform.LocalPosition.X, 0.01f);

        StepSeconds(0.6f);
        Assert.True(_Animator.GetCurrentState().IsName("Swinging"));
        // Swinging has no track for the leaf, which therefore returns to its starting place and
        // does not stay at 4.
        Assert.Equal(0, Find("Leaf").Transform.LocalPosition.X);
    }

    [Fact]
    public void A_looping_clip_sends_its_event_once_a_round_unless_frozen()
    {
        _Animator.CrossFade("Swinging", 0);
        StepSeconds(1);
        // One frame of a whole second spans two rounds of the half-second clip and must send both
        // events. With the two from the second before, that makes four, and the frozen second adds
        // none.
        Step(1, frameTime: 1);
        _Animator.Speed = 0;
        StepSeconds(1);

        Assert.Equal(4, Probe.Heard.Count(hook => hook == "door.ring2"));
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_consumes_it()
    {
        _Animator.SetTrigger("Slam");
        // The door is already in Shut, so the transition to Shut from any state is not taken and
        // the trigger stays set. Only after the change to Swinging can it be used, which leads
        // back to Shut and clears it.
        Step(5);
        _Animator.CrossFade("Swinging", 0);
        Step();

        Assert.True(_Animator.GetCurrentState().IsName("Shut"));
        Assert.False(_Animator.GetBool("Slam"));
    }

    [Fact]
    public void An_animator_without_a_layer_is_a_fault_of_its_file()
    {
        AddContent("animators/bell", "Parameters: { Slam: trigger }");

        var fault = Assert.Throws<ContentException>(() => LoadObjects("- { Name: bell, Components: { Animator: { Controller: bell } } }"));

        Assert.Equal("content/animators/bell.yaml:1: an animator has at least one layer", fault.Message);
    }

    [Fact]
    public void An_event_for_a_method_that_no_component_has_is_a_fault_of_its_file_and_line()
    {
        // This text has no layer either, so the test also needs the event's fault to be reported
        // ahead of the missing layer.
        AddContent("animators/bell", "Clips:\n  Ringing: { Events: [{ Time: 0, Method: Rnig }] }");

        var fault = Assert.Throws<ContentException>(() => LoadObjects("- { Name: bell, Components: { Animator: { Controller: bell } } }"));

        Assert.Contains("bell.yaml:2: ", fault.Message, StringComparison.Ordinal);
        Assert.Contains("'Rnig'", fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A plain list eases between its keys: at 0.25 the share is 3 × 0.0625 - 2 × 0.015625 =
    /// 0.15625, times 2 gives 0.3125. Times past the end hold the last value, a step holds until
    /// its next key, -0.75 loops to 0.25, and 1.25 turns back to 0.75.
    /// </summary>
    [Theory]
    [InlineData("[]", 0.5f, 0)]
    [InlineData("[0, 2]", 0.25f, 0.3125f)]
    [InlineData("[0, 2]", 7, 2)]
    [InlineData("{ Step: { 0: 1, 2: 5 } }", 1.9f, 1)]
    [InlineData("{ Linear: [0, 2], Wrap: Loop }", -0.75f, 0.5f)]
    [InlineData("{ Linear: [0, 2], Wrap: PingPong }", 1.25f, 1.5f)]
    public void Curves_interpolate_and_wrap(string notation, float time, float expected) =>
        Assert.Equal(expected, Curve.Read(ContentNode.Parse(notation, "curve")).Evaluate(time), 0.001f);
}

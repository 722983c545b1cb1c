/*
 * Checks how AnimatorManager reports parameter changes and the relevance of state groups, and
 * which names and layers it refuses. The constructor builds a two-state walker whose transitions
 * take 0.2 s and wraps its Animator in a fresh manager for each case. Parameters and groups are
 * created by name against that controller, and FixedUpdate must run after the animator has stepped
 * for a group to notice its new state.
 */
namespace Pemlo.Tests;

public sealed class AnimatorManagerTests : EngineTest
{
    private readonly AnimatorManager _Manager;

    public AnimatorManagerTests()
    {
        // The controller is added before the object whose Animator refers to it by name.
        AddContent("animators/walker", """
            Parameters: { Walk: bool }
            Layers:
              Base Layer:
                States:
                  Idle: { Clip: ~, Transitions: [{ To: Walk, When: [Walk], Duration: 0.2 }] }
                  Walk: { Clip: ~, Transitions: [{ To: Idle, When: [not Walk], Duration: 0.2 }] }
            """);
        LoadObjects("- Components: { Animator: { Controller: walker } }");
        _Manager = new AnimatorManager(Find<Animator>());
    }

    [Fact]
    public void A_group_is_relevant_from_the_end_of_the_transition_into_it_to_the_end_of_the_one_out()
    {
        var walk = _Manager.CreateBooleanParameter("Walk");
        var group = _Manager.CreateStateGroup("Walking", 0, "Walk");
        var events = new List<string>();
        walk.Changed += (_, _) => events.Add("changed");
        group.BecameRelevant += (_, _) => events.Add("in");
        group.BecameRelevantNoTransition += (_, _) => events.Add("settled");
        group.CeaseRelevant += (_, _) => events.Add("out");

        // Each run lasts 0.15 s against a transition of 0.2 s, so the first run of a pair ends
        // inside the transition and the second after it. Going out, the group is still relevant
        // halfway, but no longer without a transition. Setting the same value again raises no
        // second "changed".
        Assert.Equal([(false, false), (true, true), (true, false), (false, false)], [Run(true), Run(true), Run(false), Run(false)]);
        Assert.Equal(["changed", "in", "settled", "changed", "out"], events);

        (bool, bool) Run(bool walking)
        {
            walk.Value = walking;
            StepSeconds(0.15f);
            _Manager.FixedUpdate();
            return (group.IsRelevant, group.IsRelevantNoTransition);
        }
    }

    [Fact]
    public void Names_must_be_given_and_unique_and_layers_must_exist()
    {
        _Manager.CreateBooleanParameter("Walk");
        var group = _Manager.CreateStateGroup("Walking", 0, "Walk");

        // Parameter names are shared across types, so a trigger may not take the name of a
        // boolean.
        Assert.Throws<ArgumentException>(() => _Manager.CreateTriggerParameter("Walk"));
        Assert.Throws<ArgumentException>(() => _Manager.CreateFloatParameter(""));
        Assert.Throws<ArgumentException>(() => _Manager.CreateStateGroup("Walking", 0));
        Assert.Throws<ArgumentException>(() => group.AddState("Walk"));
        // The controller has one layer, index 0, so 1 is already out of range.
        Assert.Throws<IndexOutOfRangeException>(() => _Manager.CreateStateGroup("Arms", 1));
    }
}

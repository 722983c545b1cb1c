/*
 * Checks the state groups and parameters of AnimatorManager on a small door animator with the
 * states Shut and Ajar, switched by the bool Open. The tests set the parameter through the
 * manager, step the engine and count the events raised.
 */
namespace Tavren.Framework.Tests;

public class AnimatorManagerTests : EngineTest
{
    private readonly AnimatorManager _Manager;

    public AnimatorManagerTests()
    {
        AddContent("animators/door", """
            Parameters: { Open: bool }
            Layers:
              Base Layer:
                States:
                  Shut: { Clip: ~, Transitions: [{ To: Ajar, When: [Open], Duration: 1 }] }
                  Ajar: { Clip: ~, Transitions: [{ To: Shut, When: [not Open] }] }
            """);
        LoadObjects("- Components: { Animator: { Controller: door }, Tavren.Framework.AnimatorManager: }");
        _Manager = Find<AnimatorManager>();
    }

    [Fact]
    public void A_group_is_relevant_from_the_start_of_the_transition_into_it()
    {
        var heard = new List<string>();
        var open = _Manager.CreateBooleanParameter("Open");
        var group = _Manager.CreateStateGroup("Passable", 0);
        group.AddState("Ajar");
        group.BecameRelevant += (_, _) => heard.Add("became");
        group.StayRelevant += (_, _) => heard.Add("stay");
        group.CeaseRelevant += (_, _) => heard.Add("cease");

        open.Value = true;
        Step(3);
        // The transition into Ajar takes 1 s and has barely begun after three frames, yet the
        // group is already relevant.
        Assert.Equal(["became", "stay", "stay"], heard);
        open.Value = false;
        StepSeconds(2);
        Assert.Equal("cease", heard[^1]);
    }

    [Fact]
    public void The_first_value_always_goes_through_and_none_after_the_end()
    {
        var changes = 0;
        var open = _Manager.CreateBooleanParameter("Open");
        open.Changed += (_, _) => changes++;
        // The first false is announced although a bool starts as false; the repeat is not, nor is
        // the true set after destruction, which leaves one change.
        open.Value = false;
        open.Value = false;
        _Manager.GameObject.Destroy();
        Step();
        open.Value = true;
        Assert.Equal(1, changes);
        // Open exists as a bool, so asking for it as a trigger must throw.
        Assert.Throws<ArgumentException>(() => _Manager.CreateTriggerParameter("Open"));
    }
}

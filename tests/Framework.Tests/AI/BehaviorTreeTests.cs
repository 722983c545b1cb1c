/*
 * Checks which behavior tree nodes run, in what order and with what result, on small trees of
 * scripted actions. Leaf makes an action that writes its name into the shared trace and answers
 * from its script; Plant puts such nodes into the state Main, beside a spare state Other. Evaluate
 * forces evaluations and joins what they wrote, so "a b | b" means that a and b ran in the first
 * and b alone in the second. Tests of timing call Update and Step themselves.
 */
using Tavren.Framework.AI;
using Action = Tavren.Framework.AI.Action;

namespace Tavren.Framework.Tests;

public class BehaviorTreeTests : EngineTest
{
    private readonly List<string> _Trace = [];

    [Fact]
    public void A_sequence_resumes_at_its_running_child_and_stops_at_a_change_of_state()
    {
        // The second evaluation goes straight to b, which now succeeds and lets the change of
        // state happen. Leaf c must not appear, since that change ends the sequence.
        var tree = Plant(new SequenceSelector("s") { Leaf("a", "S"), Leaf("b", "RS"), new ChangeState("go", "Other"), Leaf("c", "S") });
        Assert.Equal("a b | b | other", Evaluate(tree, 3));
    }

    [Theory]
    [InlineData(PriorityType.HighestPriority, "a b | a b-reset")]
    [InlineData(PriorityType.RunningNode, "a b | b")]
    public void A_priority_selector_retests_earlier_children_only_by_priority(PriorityType priority, string expected)
    {
        // In the second evaluation a would succeed. HighestPriority asks it again and so
        // interrupts b, while RunningNode goes straight back to b.
        var selector = new PrioritySelector("p") { Leaf("a", "FS"), Leaf("b", "R") };
        selector.Priority = priority;
        Assert.Equal(expected, Evaluate(Plant(selector), 2));
    }

    [Fact]
    public void A_random_selector_starts_with_its_first_child_and_then_draws_by_weight()
    {
        var (never, always) = (Leaf("a", "S"), Leaf("b", "S"));
        // With a weight of 0, a can run only by the rule that the first child starts, and the
        // later draws have b alone to choose.
        never.Weight = 0;
        Assert.Equal("a | b | b", Evaluate(Plant(new RandomSelector("r") { never, always }), 3));
    }

    [Fact]
    public void A_loop_makes_one_pass_an_evaluation_and_succeeds_after_the_last()
    {
        var loop = new LoopSelector("l") { Leaf("a", "S"), Leaf("b", "S") };
        loop.LoopCount = 2;
        // The first pass leaves the loop running and holds the sequence there; the second
        // completes it, so the leaf behind it follows in the same evaluation.
        Assert.Equal("a b | a b after | a b", Evaluate(Plant(new SequenceSelector("s") { loop, Leaf("after", "S") }), 3));
    }

    [Theory]
    [InlineData("S", "R", FailurePolicy.FailOnAll, SuccessPolicy.SucceedOnAll, BehaviorResult.Running, "a b")]
    [InlineData("S", "S", FailurePolicy.FailOnAll, SuccessPolicy.SucceedOnAll, BehaviorResult.Success, "a b")]
    [InlineData("F", "F", FailurePolicy.FailOnAll, SuccessPolicy.SucceedOnAll, BehaviorResult.Failure, "a b")]
    [InlineData("S", "R", FailurePolicy.FailOnAll, SuccessPolicy.SucceedOnOne, BehaviorResult.Success, "a")]
    [InlineData("F", "S", FailurePolicy.FailOnOne, SuccessPolicy.SucceedOnOne, BehaviorResult.Failure, "a")]
    public void A_concurrent_selector_follows_its_policies(
        string first, string second, FailurePolicy failure, SuccessPolicy success, BehaviorResult result, string trace)
    {
        var selector = new ConcurrentSelector("c") { Leaf("a", first), Leaf("b", second) };
        (selector.FailurePolicy, selector.SuccessPolicy) = (failure, success);
        // An answer that already decides the policy ends the evaluation, so b is missing from the
        // trace in the last two rows.
        Assert.Equal(trace, Evaluate(Plant(selector), 1));
        Assert.Equal(result, selector.Result);
    }

    [Fact]
    public void A_concurrent_child_that_has_settled_counts_without_running_again()
    {
        var once = Leaf("a", "S");
        once.Concurrency = ConcurrencyMode.UntilSuccess;
        // In the second evaluation b ends the selector, which forgets that a had settled, so the
        // third runs both again.
        Assert.Equal("a b | b | a b", Evaluate(Plant(new ConcurrentSelector("c") { once, Leaf("b", "RS") }), 3));
    }

    [Fact]
    public void A_concurrent_child_that_settled_between_evaluations_is_counted_but_decides_nothing()
    {
        var settling = Leaf("a", "RS");
        settling.Concurrency = ConcurrencyMode.UntilSuccess;
        var selector = new ConcurrentSelector("c") { settling, Leaf("b", "R") };
        selector.SuccessPolicy = SuccessPolicy.SucceedOnOne;
        var tree = Plant(selector);

        tree.Update();
        Step();
        // Here a gives its S. The selector still has to answer Running, although SucceedOnOne
        // would accept that success within an evaluation.
        tree.Update();

        Assert.Equal(["a", "b", "a", "b"], _Trace);
        Assert.Equal(BehaviorResult.Running, selector.Result);
    }

    [Fact]
    public void Between_evaluations_only_running_actions_run_and_finishing_evaluates_at_once()
    {
        var tree = Plant(new SequenceSelector("s") { Leaf("a", "S"), Leaf("b", "RRS"), Leaf("c", "S") });
        // The script RRS takes b three calls. Its success must bring on c without running a again.
        for (var frame = 0; frame < 12; frame++)
        {
            tree.Update();
            Step();
        }
        Assert.Equal(["a", "b", "b", "b", "c"], _Trace);
        Assert.Empty(tree.Status.RunningActions);
    }

    [Fact]
    public void Resetting_drops_a_pending_change_of_state()
    {
        var tree = Plant(Leaf("a", "R"));
        tree.Update();
        tree.ChangeState("Other");
        // Without this the next evaluation would enter Other and trace "other" instead of a second
        // "a".
        tree.Reset();
        tree.ForceUpdate();
        Assert.Equal(["a", "a-reset", "a"], _Trace);
    }

    [Fact]
    public void An_exception_fails_only_its_node_and_is_logged_once()
    {
        ToleratesExceptions = true;
        Assert.Equal("a", Evaluate(Plant(new ChangeState("go", "Nowhere"), Leaf("a", "S")), 1));
        Assert.Equal("Invalid state", Assert.Single(Logged).Exception?.Message);
    }

    [Fact]
    public void A_shared_key_is_released_when_its_holder_is_passed_over()
    {
        var key = new CounterLimitAccessKey("key", 0);
        var holder = Plant(Leaf("urgent", "FR"), Guard(key, Leaf("a", "R")));
        var rival = Plant(Guard(key, Leaf("b", "R")));

        // When urgent turns to R, the guarded a is reset, and that must give the key back or b
        // could not run.
        Assert.Equal("urgent a", Evaluate(holder, 1));
        Assert.Equal("", Evaluate(rival, 1));
        Assert.Equal("urgent a-reset", Evaluate(holder, 1));
        Assert.Equal("b", Evaluate(rival, 1));
    }

    [Fact]
    public void A_time_key_stays_closed_after_it_is_made_and_after_each_release()
    {
        var key = new TimeLimitAccessKey("key", 0.01f);
        for (var round = 0; round < 2; round++)
        {
            // The key is still closed after 0.05 s and open after 0.15 s, counted from its making
            // in the first round and from Unlock in the second.
            StepSeconds(0.05f);
            Assert.False(key.Lock());
            StepSeconds(0.1f);
            Assert.True(key.Lock());
            key.Unlock();
        }
    }

    private static AccessLimitDecorator Guard(AccessKey key, Behavior child)
    {
        var decorator = new AccessLimitDecorator("guard", null, key);
        decorator.SetChild(child);
        return decorator;
    }

    private Tree Plant(params Behavior[] nodes) => new(nodes, Leaf("other", "S"));

    /// <summary>An action that answers by the letters of its script, and with the last one ever after.</summary>
    private Action Leaf(string name, string script)
    {
        var calls = 0;
        var action = new Action(name, (_, _) =>
        {
            _Trace.Add(name);
            // The position in "FSR" is cast to the enum, so Failure, Success and Running must be
            // 0, 1 and 2. The script "RS" gives 2, then 1 from there on.
            return (BehaviorResult)"FSR".IndexOf(script[Math.Min(calls++, script.Length - 1)]);
        });
        action.Reset += _ => _Trace.Add($"{name}-reset");
        return action;
    }

    private string Evaluate(Tree tree, int times) => string.Join(" | ", Enumerable.Range(0, times).Select(_ =>
    {
        _Trace.Clear();
        tree.ForceUpdate();
        return string.Join(' ', _Trace);
    }));

    private sealed class Tree(Behavior[] main, Behavior other) : BehaviorTree
    {
        public override string DefaultState => "Main";

        protected override BehaviorTreeState[] CreateTree()
        {
            var state = new BehaviorTreeState("Main");
            Array.ForEach(main, state.Add);
            return [state, new("Other") { other }];
        }
    }
}

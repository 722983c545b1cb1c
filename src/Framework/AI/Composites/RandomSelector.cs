/*
 * Keeps a running total of the children's weights in Add, Remove and RemoveAll, which Draw uses as
 * the upper bound of its draw. Behave draws when RunningChildIndex is negative, the value RunChild
 * leaves once a child finishes; otherwise it executes the child at that index again.
 */
namespace Tavren.Framework.AI;

/// <summary>Draws one child by weight and stays with it until it has finished.</summary>
public class RandomSelector(string name) : Composite(name)
{
    private float _TotalWeight;

    /// <summary>Shared by every random selector.</summary>
    public static IRandomService RandomService { get; set; } = new DefaultRandomService();

    public override CompositeType CompositeType => CompositeType.Random;

    public override void Add(Behavior? child, BehaviorParameterCollection? parameters)
    {
        base.Add(child, parameters);
        _TotalWeight += child?.Weight ?? 0;
    }

    public override void RemoveAll()
    {
        base.RemoveAll();
        _TotalWeight = 0;
    }

    public override bool Remove(Behavior? child)
    {
        if (child is null || !base.Remove(child))
            return false;
        // Subtracts the weight as it is now, so it must equal the one added; the floor of 0
        // absorbs rounding.
        _TotalWeight = Math.Max(_TotalWeight - child.Weight, 0);
        return true;
    }

    protected override BehaviorResult Behave(BehaviorTreeStatus status) =>
        RunChild(RunningChildIndex < 0 ? Draw() : RunningChildIndex, status);

    private int Draw()
    {
        var drawn = RandomService.Range(0, _TotalWeight);
        for (var i = 0; i < ChildCount; i++)
        {
            var weight = this[i].Behavior.Weight;
            // With weights 1, 2, 1 and a draw of 2.5, child 0 leaves 1.5, which is below 2, so
            // child 1 is picked.
            if (drawn < weight)
                return i;
            drawn -= weight;
        }
        // Reached when the draw is not below the summed weights, as when Range returns its
        // maximum.
        return 0;
    }

    /// <summary>Draws from the engine's random source.</summary>
    public sealed class DefaultRandomService : IRandomService
    {
        public float Range(float min, float max) => Chance.Range(min, max);
    }
}

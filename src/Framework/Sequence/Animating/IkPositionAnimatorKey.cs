/*
 * Firing writes the position and its weight to the animator's goal for the limb, and does nothing
 * if there is none.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Gives a limb a place to reach for.</summary>
public abstract class IkPositionAnimatorKey : AnimatorKey
{
    [Authored]
    public Limb Goal { get; set; }

    [Authored]
    public Vector3 GoalPosition { get; set; }

    [Authored]
    public float Weight { get; set; }

    public override void FireEvent()
    {
        if (Animator?.GetGoal(Goal) is { } goal)
            (goal.Position, goal.PositionWeight) = (GoalPosition, Weight);
    }
}

/*
 * Firing converts the angles to a quaternion and writes it with its weight to the limb's goal, if
 * the animator gives one.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Gives a limb angles to turn to.</summary>
public abstract class IkRotationAnimatorKey : AnimatorKey
{
    [Authored]
    public Limb Goal { get; set; }

    [Authored]
    public Vector3 GoalRotation { get; set; }

    [Authored]
    public float Weight { get; set; }

    public override void FireEvent()
    {
        if (Animator?.GetGoal(Goal) is { } goal)
            (goal.Rotation, goal.RotationWeight) = (Quaternion.Euler(GoalRotation), Weight);
    }
}

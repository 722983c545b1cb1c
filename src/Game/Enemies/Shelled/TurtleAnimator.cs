/// <summary>The parameter and states of a tortoise's animator.</summary>
public sealed class TurtleAnimator : AnimatorManager
{
    public TurtleAnimator(Animator animator)
        : base(animator)
    {
        Walk = CreateBooleanParameter("Walk");
        // The walking tortoise advances only while this group is relevant and not in transition,
        // so the state's name must match the animator's.
        WalkState = CreateStateGroup("WalkState", 0, "Walk");
        RevivalState = CreateStateGroup("RevivalState", 0, "Revival");
    }

    public BooleanParameter Walk { get; }
    public StateGroup WalkState { get; }
    public StateGroup RevivalState { get; }

    /// <summary>
    /// This leaves the Walk parameter alone, so callers set that themselves.
    /// </summary>
    public void GoToWalk() => Animator.CrossFade("Walk", 0);

    public void GoToFly() => Animator.CrossFade("Fly", 0);
}

/// <summary>The parameters and state groups of a hammer thrower's animator.</summary>
public sealed class MallekAnimator : AnimatorManager
{
    public MallekAnimator(Animator animator)
        : base(animator)
    {
        Jump = CreateIntegerParameter("Jump");
        Dead = CreateTriggerParameter("Dead");
        Throw = CreateTriggerParameter("Throw");
        Speed = CreateFloatParameter("Speed");
        IsGrounded = CreateBooleanParameter("IsGrounded");
        ThrowState = CreateStateGroup("ThrowState", 0, "Throw");
        WalkState = CreateStateGroup("WalkState", 0, "Walk", "Walk_Back");
        JumpState = CreateStateGroup("JumpState", 0, "Jump_st", "Jump_md", "Jump_ed");
    }

    /// <summary>1 rising, -1 dropping, 0 on the ground.</summary>
    public IntegerParameter Jump { get; }
    public TriggerParameter Dead { get; }
    public TriggerParameter Throw { get; }

    /// <summary>1 when he walks the way he faces, -1 when he backs away.</summary>
    public FloatParameter Speed { get; }
    public BooleanParameter IsGrounded { get; }

    public StateGroup ThrowState { get; }
    public StateGroup WalkState { get; }
    public StateGroup JumpState { get; }
}

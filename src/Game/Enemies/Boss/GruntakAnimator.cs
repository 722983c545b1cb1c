/// <summary>The parameters and state groups of the boss's animator. A walk or a fire is played once for each request.</summary>
public sealed class GruntakAnimator : AnimatorManager
{
    public const int Dying = 1;
    public const int Falling = 2;

    public GruntakAnimator(Animator animator)
        : base(animator)
    {
        Height = CreateFloatParameter("Height");
        Walk = CreateIntegerParameter("Walk");
        Fire = CreateIntegerParameter("Fire");
        Jump = CreateTriggerParameter("Jump");
        Dead = CreateIntegerParameter("Dead");
        FireState = CreateStateGroup("Firing", 0, "Fire", "JumpAndFire");
        WalkState = CreateStateGroup("WalkState", 0, "WalkF", "WalkB");
        JumpState = CreateStateGroup("Jumping", 0, "JumpStart", "Jump", "JumpEnd");
        JumpInAirState = CreateStateGroup("JumpInAir", 0, "Jump");
        WalkState.BecameRelevantNoTransition += (_, _) => Walk.Value = 0;
        FireState.BecameRelevantNoTransition += (_, _) => Fire.Value = 0;
    }

    /// <summary>How far the clip lifts him off the bridge.</summary>
    public FloatParameter Height { get; }

    /// <summary>1 towards the hero, -1 away from him.</summary>
    public IntegerParameter Walk { get; }

    /// <summary>1 standing, 2 with a hop.</summary>
    public IntegerParameter Fire { get; }
    public TriggerParameter Jump { get; }

    /// <summary>0, <see cref="Dying"/> or <see cref="Falling"/>.</summary>
    public IntegerParameter Dead { get; }

    public StateGroup FireState { get; }
    public StateGroup WalkState { get; }
    public StateGroup JumpState { get; }
    public StateGroup JumpInAirState { get; }

    public bool IsFiring => FireState.IsRelevant;
}

/// <summary>The parameters and state groups of a hero body's animator.</summary>
public sealed class PlayerAnimator : AnimatorManager
{
    public PlayerAnimator(Animator animator)
        : base(animator)
    {
        Jump = CreateIntegerParameter("Jump");
        Speed = CreateFloatParameter("Speed");
        DeltaAngle = CreateFloatParameter("DeltaAngle");
        Direction = CreateFloatParameter("Direction");
        Crouch = CreateBooleanParameter("Crouch");
        IsGround = CreateBooleanParameter("IsGround");
        IsDead = CreateTriggerParameter("IsDead");
        Fire = CreateTriggerParameter("Fire");
        GetFlag = CreateTriggerParameter("GetFlag");
        FlagDown = CreateBooleanParameter("FlagDown");
        Swim = CreateBooleanParameter("Swim");
        Climb = CreateBooleanParameter("Climb");
        Pipe = CreateIntegerParameter("Pipe");
        CrouchState = CreateStateGroup("CrouchState", 0, "Crouch");
        Dash = CreateStateGroup("DashState", 0, "Dash");
        TurnState = CreateStateGroup("TurnState", 0, "TurnLeft", "TurnEndLeft", "TurnRight", "TurnEndRight");
    }

    /// <summary>0 on the ground, else the number of the jumping animation.</summary>
    public IntegerParameter Jump { get; }
    public FloatParameter Speed { get; }

    /// <summary>Degrees that he has still to turn.</summary>
    public FloatParameter DeltaAngle { get; }
    public FloatParameter Direction { get; }
    public BooleanParameter Crouch { get; }
    public BooleanParameter IsGround { get; }
    public TriggerParameter IsDead { get; }
    public TriggerParameter Fire { get; }
    public TriggerParameter GetFlag { get; }
    public BooleanParameter FlagDown { get; }
    public BooleanParameter Swim { get; }
    public BooleanParameter Climb { get; }

    /// <summary>0 outside pipes, 1 going in upright, 2 going in sideways.</summary>
    public IntegerParameter Pipe { get; }

    public StateGroup CrouchState { get; }
    public StateGroup Dash { get; }
    public StateGroup TurnState { get; }
}

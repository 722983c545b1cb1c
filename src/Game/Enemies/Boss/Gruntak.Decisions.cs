// He walks between any two other things that he does.
public sealed partial class Gruntak
{
    /// <summary>
    /// Seconds before a walk, fire or jump may count as done, even if its animation already reads
    /// as finished.
    /// </summary>
    private const float ShortestAction = 1;

    /// <summary>He does not set off towards a limit that is nearer than this.</summary>
    private const float Stride = 1.5f;

    /// <summary>What he may do after a walk.</summary>
    public StateChance[] StateChances =
        [new("Fire", GruntakState.Fire, 5), new("Jump", GruntakState.Jump, 2), new("Idle", GruntakState.Idle, 1)];
    public float IdleTime = 2;

    private TimeWatch _StateTW;
    private int _FireValue;
    private float _MoveDirection;
    private bool _Jumped;

    public enum GruntakState
    {
        Idle,
        Walk,
        Fire,
        Jump,
    }

    /// <summary>
    /// Starts as Idle, the enum's first value, with the short wait that OnFirstFrame begins instead
    /// of IdleTime.
    /// </summary>
    public GruntakState State { get; private set; }

    /// <summary>While it is clear, he stays idle once he is.</summary>
    public bool AllowFight { get; set; }

    private bool IsStateDone => _StateTW.IsOver && State switch
    {
        GruntakState.Idle => AllowFight,
        GruntakState.Walk => !_GruntakAnimator.WalkState.IsRelevant,
        GruntakState.Fire => !_GruntakAnimator.IsFiring,
        _ => !_GruntakAnimator.JumpState.IsRelevant,
    };

    private void Decide()
    {
        if (Player.Instance is not { IsDead: false })
        {
            // Entering Idle again in every frame would keep restarting its timer.
            if (State != GruntakState.Idle)
                Enter(GruntakState.Idle);
        }
        else if (IsStateDone && State != GruntakState.Walk)
        {
            Enter(GruntakState.Walk);
        }
        else if (IsStateDone)
        {
            // If the draw gives Walk, the state stays as it is and he stands still, and the next
            // frame draws again.
            _MoveDirection = 0;
            if (GetRandomState() is not GruntakState.Walk and var next)
                Enter(next);
        }
    }

    private void Enter(GruntakState state)
    {
        State = state;
        _StateTW.Begin(state == GruntakState.Idle ? IdleTime : ShortestAction);
        // Set before the switch, since the Walk case compares it with AwayFromHero to choose the
        // clip's sign. Move multiplies his speed by it, so 0 holds him in place.
        _MoveDirection = state is GruntakState.Walk or GruntakState.Jump ? PickDirection() : 0;
        switch (state)
        {
            case GruntakState.Idle:
                _GruntakAnimator.Walk.Value = _GruntakAnimator.Fire.Value = 0;
                break;
            case GruntakState.Walk:
                _GruntakAnimator.Walk.Value = _MoveDirection == AwayFromHero ? -1 : 1;
                break;
            case GruntakState.Fire:
                _Jumped = false;
                // Alternates between the two values: 0 at first, then 1, 2, 1 and so on.
                _GruntakAnimator.Fire.Value = _FireValue = _FireValue == 1 ? 2 : 1;
                break;
            case GruntakState.Jump:
                // Stays set through walks and idling until he fires, so a second jump drawn before
                // that becomes fire.
                _Jumped = true;
                _GruntakAnimator.Jump.Set();
                break;
        }
    }

    private float PickDirection()
    {
        var direction = Maths.Sign(Chance.Range(-1f, 1f));
        // Only the limit on the side he would head for counts; if it is nearer than Stride, he
        // turns the other way.
        var isNearLimit = direction < 0 ? Transform.X < MinX + Stride : Transform.X > MaxX - Stride;
        return isNearLimit ? -direction : direction;
    }

    private GruntakState GetRandomState()
    {
        var total = 0f;
        foreach (var chance in StateChances)
            total += chance.Weight;

        var rest = Chance.Range(0, total);
        foreach (var chance in StateChances)
        {
            // With weights 5, 2 and 1 the total is 8. A roll of 6 is not under 5, so 1 is left,
            // which is under 2, and Jump is drawn.
            if (chance.Weight > rest)
                return chance.State == GruntakState.Jump && _Jumped ? GruntakState.Fire : chance.State;
            rest -= chance.Weight;
        }

        // Reached when no weight exceeds what is left of the roll, as with an empty list.
        return GruntakState.Idle;
    }

    /// <summary>One of the choices after a walk, and how likely it is.</summary>
    public struct StateChance(string name, GruntakState state, float weight)
    {
        public string Name = name;
        public GruntakState State = state;
        public float Weight = weight;
    }
}

/// <summary>A tortoise that flies along the path of its <see cref="GravityMover"/> until a stomp takes its wings.</summary>
public sealed class FlyTurtle : Turtle
{
    private bool _IsFlying;
    private GravityMover? _GravityMover;

    public override void ChangeDirection(bool fast)
    {
        base.ChangeDirection(fast);
        // The mover keeps a direction of its own, so each turn has to be handed on to it.
        _GravityMover?.MoveDirection = Heading;
    }

    public override void OnDamage(float damage)
    {
        if (!_IsFlying)
        {
            base.OnDamage(damage);
            return;
        }

        // With flight over, the next stomp reaches the base and brings out the shell. Grounding is
        // cleared so that the base looks for the floor again and runs its landing.
        _IsFlying = _IsGrounded = false;
        _TurtleAnimator.Walk.Value = true;
        _GravityMover?.Enabled = false;
    }

    protected override void GetReferences()
    {
        base.GetReferences();
        _GravityMover = GetComponent<GravityMover>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _TurtleAnimator.GoToFly();
        // The base's first frame has just set this to true for walking, so it must be undone after
        // that call.
        _TurtleAnimator.Walk.Value = false;
        _IsFlying = true;
        _GravityMover?.Move();
    }

    protected override void OnPhysicsStep()
    {
        if (_IsFlying && IsActing)
            _TurtleAnimator.FixedUpdate();
        else
            base.OnPhysicsStep();
    }
}

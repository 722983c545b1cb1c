/// <summary>A winged tortoise that hops along the ground.</summary>
public sealed class JumpingTurtle : WingedTurtle
{
    /// <summary>Degrees above the horizontal at which a hop starts.</summary>
    public float Angle = 45;
    public SmoothingParameters SpeedSmoothing = new();
    public float JumpAnimationSpeed = 2.5f;
    public float DownAnimationSpeed = 1.25f;
    public bool GoToRight;

    private Smoothing _AnimatorSpeed;
    private Arc _Arc;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (GoToRight)
            ChangeDirection(fast: true);
        // A negative angle starts it downwards: at 45 it sets off 45 degrees below the horizontal,
        // and the first footing it touches starts the first real hop.
        ResetMove(-Angle);
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        BeatWings(_AnimatorSpeed.Update(SpeedSmoothing));
        base.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        // The heading is read on each step, so a turn in mid-air takes effect without a new arc.
        if (IsActing)
            Transform.Position = _Arc.Advance(Transform.Position, Heading, Physics.Gravity.Y);
    }

    protected override void OnContact(Contact contact)
    {
        // Sides are tested first and left to the base. A contact above cuts the rise short by
        // starting a downward arc, and other contacts start a hop only on footing.
        if (CollisionDirection.IsSide(contact))
            base.OnContact(contact);
        else if (CollisionDirection.IsUp(contact))
            ResetMove(-Angle);
        else if (GameTags.IsFooting(contact.Collider.Tag))
            ResetMove(Angle);
    }

    private void ResetMove(float angle)
    {
        _Arc = new Arc(angle, Speed, Transform.Y);
        // The wings jump to the fast beat, 2.5 by default, then ease towards 1.25 until the next
        // reset.
        _AnimatorSpeed.Reset(JumpAnimationSpeed);
        _AnimatorSpeed.Target = DownAnimationSpeed;
    }
}

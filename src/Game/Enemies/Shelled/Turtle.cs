/// <summary>The walking tortoise. It moves only while its animator is in the walk.</summary>
public class Turtle : ShelledWalker
{
    /// <summary>It has just left its shell, and stretches before it walks.</summary>
    public bool StartFromRevival;

    /// <summary>It turns towards the hero when it first lands.</summary>
    public bool BackOnGround;

    protected TurtleAnimator _TurtleAnimator = null!;
    protected bool _IsGrounded;

    public override int Score => ScoreValues.Turtle;

    protected override void OnCreated()
    {
        base.OnCreated();
        _TurtleAnimator = new TurtleAnimator(RequireComponent<Animator>());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!StartFromRevival)
            _TurtleAnimator.GoToWalk();
        _TurtleAnimator.Walk.Value = true;
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        _TurtleAnimator.Update();
        base.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (Global.IsGamePaused)
            return;

        _TurtleAnimator.FixedUpdate();
        if (IsDead)
            return;

        if (!_IsGrounded && CheckIsGrounded())
            Land();
        if (_TurtleAnimator.WalkState.IsRelevantNoTransition)
            Advance(Speed);
    }

    private void Land()
    {
        _IsGrounded = true;
        if (BackOnGround && IsHeroBehind)
            ChangeDirection(fast: false);
        BackOnGround = false;
    }
}

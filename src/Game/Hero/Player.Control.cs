// What the controls make of him: walking, running, crouching and facing.
public sealed partial class Player
{
    private const float RunFactor = 1.7f;
    private const float LeastRunSpeed = 0.2f;
    private const float StickDeadZone = 0.1f;
    private const float CrawlSpeed = 0.5f;
    private const float BumpSpeedFactor = 0.5f;
    private const float GroundGravityFactor = 0.5f;
    private const float GravityHoldTime = 0.2f;

    /// <summary>Units a second at a walk.</summary>
    public float Speed = 0.8f;

    /// <summary>The vertical speed that a fall approaches, in units a second.</summary>
    public float Gravity = -14;
    public float SwimGravity = -2;

    /// <summary>The share of the gap to its target that the vertical speed closes in a second.</summary>
    public float GravitySmoothing = 10;
    public SmoothingParameters TurnSmoothing = new() { SmoothTime = 0.1f };

    /// <summary>Seconds for which the run button must be held, moving on the ground, before he runs.</summary>
    public float RunDelay = 0.3f;

    private HorizontalSpeed _Horizontal;
    private VerticalSpeed _Vertical;
    private Facing _Facing = new();
    private TimeWatch _RunDelayTW;
    private bool _ForceMove;

    /// <summary>-1 when he faces, or is turning, left; otherwise 1.</summary>
    public float FaceDirection => _Facing.Direction;

    private bool IsRunning => _RunDelayTW.IsEnabledAndOver;

    private void Control()
    {
        if (!IsJumping)
            AwaitJump();

        if (IsSwimming)
            UpdateStroke();
        else if (IsJumping)
            UpdateJump();
        else
            StandOrFall();

        if (Posture == Posture.Standing && !Animator.CrouchState.IsRelevant)
        {
            Walk(GameInput.Horizontal);
            return;
        }

        _Horizontal.Target = !_ForceMove ? 0 : _Facing.IsRight ? CrawlSpeed : -CrawlSpeed;
        _ForceMove = false;
    }

    private void StandOrFall()
    {
        if (IsGrounded && _Jump.IsTimed)
        {
            _Jump.Stop();
            SetJump(0);
        }

        if (IsGrounded && Size != PlayerSize.Small)
            CrouchOrRise();
        if (!_Vertical.IsHeld)
            _Vertical.Target = Swim ? SwimGravity : Gravity;

        // A runner keeps his height for a moment, which carries him over narrow gaps.
        if (IsGrounded && IsRunning)
        {
            _Vertical.Target = 0;
            _Vertical.Hold(GravityHoldTime);
        }
        else if (IsGrounded)
        {
            _Vertical.Target *= GroundGravityFactor;
        }
    }

    private void CrouchOrRise()
    {
        if (GameInput.Vertical < -StickDeadZone)
            Posture = Posture.Crouched;
        else if (Posture == Posture.Crouched && !CanStandWhenCrouched())
            _ForceMove = true;
        else
            Posture = Posture.Standing;
    }

    private void Walk(float stick)
    {
        if (CanFire && GameInput.Fire)
            SetFire();

        if (Swim || !GameInput.Run || MathF.Abs(_Horizontal.Current) <= LeastRunSpeed)
            _RunDelayTW.End();
        else if (!_RunDelayTW.IsEnabled && IsGrounded)
            _RunDelayTW.Begin(RunDelay);

        if (Animator.TurnState.IsRelevant)
        {
            _Horizontal.Target = 0;
            return;
        }

        _Horizontal.Target = stick * (IsRunning ? RunFactor : 1) * (_Vertical.IsBumped ? BumpSpeedFactor : 1);
        if (IsGrounded || Swim)
            _Facing.Follow(stick);
    }

    private void ApproachTargets()
    {
        _Horizontal.Approach();
        _Facing.Update(TurnSmoothing);
        SmoothGravity();
    }

    private void SmoothGravity() => _Vertical.Approach(Time.Delta * GravitySmoothing);

    private void ApplyFacing()
    {
        var yaw = _Facing.Current;
        Transform.EulerAngles = Vector3.Up * (float.IsNaN(yaw) ? 0 : Maths.Repeat(yaw, 360));
    }

    private void TurnState_BecameRelevant(object? sender, EventArgs e)
    {
        _RunDelayTW.Begin(RunDelay);
        Brake.GameObject.SetActive(true);
    }
}

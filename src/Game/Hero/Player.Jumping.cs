// Jumps and swim strokes.
public sealed partial class Player
{
    private const float RunningJumpBonus = 0.05f;
    private const float JumpTimerLength = 2;
    private const int JumpAnimations = 2;
    private const float StrokeTime = 0.01f;
    private const float StrokeInterval = 0.1f;
    private const float SurfaceBand = 0.8f;
    private const float SurfaceSplashSpeed = 10;

    /// <summary>The upward speed for as long as a jump is held.</summary>
    public float JumpVelocity = 8;
    public float MinJumpTime = 0.05f;
    public float MaxJumpTime = 0.35f;
    public float SwimVelocity = 7;

    /// <summary>The height to which he can swim.</summary>
    public float MaxSwimY = 8;

    /// <summary>Runs from take-off until he lands or bumps his head.</summary>
    private TimeWatch _JumpTW;
    private float _MinJumpTime;
    private float _MaxJumpTime;

    /// <summary>The jump has ended, but he is still rising; <see cref="_JumpY"/> is how far he has got.</summary>
    private bool _EndJump;
    private float _JumpY;
    private TimeWatch _SwimTW;
    private TimeWatch _SwimIntervalTW;

    public bool IsJumping { get; private set; }

    /// <summary>He is in the middle of a stroke.</summary>
    public bool IsSwimming { get; private set; }

    /// <summary>Rises for at least <paramref name="minJumpTime"/>, and up to <paramref name="maxJumpTime"/> while jump is held.</summary>
    public void StartJump(float maxJumpTime, float minJumpTime, bool playSound)
    {
        (_MinJumpTime, _MaxJumpTime) = (minJumpTime, maxJumpTime);
        _EndJump = false;
        IsJumping = true;
        _JumpTW.Begin(JumpTimerLength);
        _CurrentGravity = _TargetGravity = JumpVelocity;
        SetJump(Chance.Cosmetic.Range(1, JumpAnimations + 1));
        if (playSound)
            PlayerSounds.PlayJump(Size);
        Layers.IgnoreHidden(false);
        if (IsInvinsible)
            Layers.IgnoreEnemy(true);
    }

    /// <summary>A jump of full length, whatever the button does, that starts <paramref name="factor"/> times as fast.</summary>
    public void JumpSpring(float factor)
    {
        StartJump(MaxJumpTime, MaxJumpTime, playSound: false);
        _CurrentGravity = _TargetGravity = JumpVelocity * factor;
    }

    public void EndJump()
    {
        IsJumping = false;
        _EndJump = true;
        _JumpY = Transform.Y;
        _TargetGravity = Gravity;
        RestoreLayers();
    }

    private static void RestoreLayers()
    {
        Layers.IgnoreHidden(true);
        Layers.IgnoreEnemy(false);
    }

    private void AwaitJump()
    {
        if (_EndJump && Transform.Y < _JumpY)
            EndRise();
        _JumpY = Transform.Y;
        if (!GameInput.Jump)
            return;

        if (Swim && _SwimIntervalTW.IsOver)
            DoSwim();
        else if (!Swim && IsGrounded && !_EndJump && !_JumpTW.IsEnabled)
            StartJump(MaxJumpTime + (IsRunning ? RunningJumpBonus : 0), MinJumpTime, playSound: true);
    }

    private void UpdateJump()
    {
        if (_JumpTW.ElapsedTime < _MinJumpTime || (_JumpTW.ElapsedTime < _MaxJumpTime && GameInput.HoldJump))
            _TargetGravity = JumpVelocity;
        else
            EndJump();
    }

    private void EndRise()
    {
        SetJump(0);
        _EndJump = false;
    }

    /// <summary>Ends a jump on the spot, with none of its rise left.</summary>
    private void AbortJump()
    {
        _JumpTW.End();
        IsJumping = false;
        _CurrentGravity = _TargetGravity = 0;
        SetJump(0);
        RestoreLayers();
    }

    private void DoSwim()
    {
        _SwimTW.Begin(StrokeTime);
        _SwimIntervalTW.Begin(StrokeInterval);
        IsSwimming = true;
        IsGrounded = false;
        SetJump(1);
        _CurrentGravity = _TargetGravity = SwimVelocity;
        PlayerSounds.PlaySwim();
        if (Transform.Y > MaxSwimY - SurfaceBand)
            Water.Instance?.MakeSplash(Transform.X, SurfaceSplashSpeed);
    }

    private void UpdateStroke()
    {
        if (IsGrounded)
            IsSwimming = false;
        if (!_SwimTW.IsOver)
            return;

        _SwimTW.End();
        IsSwimming = false;
        _TargetGravity = SwimGravity;
        SetJump(0);
    }
}

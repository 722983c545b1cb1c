// Jumps and swim strokes.
public sealed partial class Player
{
    private const float RunningJumpBonus = 0.05f;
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

    private JumpHold _Jump;
    private Strokes _Strokes;

    public bool IsJumping { get; private set; }

    /// <summary>He is in the middle of a stroke.</summary>
    public bool IsSwimming { get; private set; }

    /// <summary>Rises for at least <paramref name="minJumpTime"/>, and up to <paramref name="maxJumpTime"/> while jump is held.</summary>
    public void StartJump(float maxJumpTime, float minJumpTime, bool playSound)
    {
        _Jump.Begin(maxJumpTime, minJumpTime);
        IsJumping = true;
        _Vertical.Set(JumpVelocity);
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
        _Vertical.Set(JumpVelocity * factor);
    }

    public void EndJump()
    {
        IsJumping = false;
        _Jump.EndRise(Transform.Y);
        _Vertical.Target = Gravity;
        RestoreLayers();
    }

    private static void RestoreLayers()
    {
        Layers.IgnoreHidden(true);
        Layers.IgnoreEnemy(false);
    }

    private void AwaitJump()
    {
        if (_Jump.Tops(Transform.Y))
            EndRise();
        if (!GameInput.Jump)
            return;

        if (Swim && _Strokes.CanBegin)
            DoSwim();
        else if (!Swim && IsGrounded && !_Jump.HasEnded && !_Jump.IsTimed)
            StartJump(MaxJumpTime + (IsRunning ? RunningJumpBonus : 0), MinJumpTime, playSound: true);
    }

    private void UpdateJump()
    {
        if (_Jump.Rises(GameInput.HoldJump))
            _Vertical.Target = JumpVelocity;
        else
            EndJump();
    }

    private void EndRise()
    {
        SetJump(0);
        _Jump.Settle();
    }

    /// <summary>Ends a jump on the spot, with none of its rise left.</summary>
    private void AbortJump()
    {
        _Jump.Stop();
        IsJumping = false;
        _Vertical.Set(0);
        SetJump(0);
        RestoreLayers();
    }

    private void DoSwim()
    {
        _Strokes.Begin();
        IsSwimming = true;
        IsGrounded = false;
        SetJump(1);
        _Vertical.Set(SwimVelocity);
        PlayerSounds.PlaySwim();
        if (Transform.Y > MaxSwimY - SurfaceBand)
            Water.Instance?.MakeSplash(Transform.X, SurfaceSplashSpeed);
    }

    private void UpdateStroke()
    {
        if (IsGrounded)
            IsSwimming = false;
        if (!_Strokes.IsPushOver)
            return;

        _Strokes.EndPush();
        IsSwimming = false;
        _Vertical.Target = SwimGravity;
        SetJump(0);
    }
}

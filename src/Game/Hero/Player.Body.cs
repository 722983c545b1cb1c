// His sizes and postures, and what his two bodies are told.
public sealed partial class Player
{
    private const float SmallCenter = 0.5f;
    private const float SmallHeight = 0.8f;
    private const float BigCenter = 0.92f;
    private const float BigHeight = 1.65f;
    private const float LookChangeTime = 1;
    private const float SpeedDampTime = 0.05f;
    private const float GroundGrace = 0.1f;

    private TimeWatch _OnGroundTW;

    public PlayerSize Size { get; private set; }

    /// <summary>The animator of the body that is shown.</summary>
    public PlayerAnimator Animator => Body.Animator;

    public Posture Posture
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            var isCrouched = value == Posture.Crouched;
            foreach (var body in _Bodies)
                body.Animator.Crouch.Value = isCrouched && Size != PlayerSize.Small;
            RebuildController(isCrouched ? PlayerSize.Small : Size);
        }
    } = Posture.Standing;

    private PlayerBody Body => Size == PlayerSize.Small ? Small : Big;

    /// <summary>How far the material is blended towards the fiery coat at his size.</summary>
    private float Look => Size == PlayerSize.BigFire ? 1 : 0;

    /// <summary>
    /// Changes size at once when <paramref name="fast"/>, and otherwise with a flicker or a glow during which the game stands still.
    /// </summary>
    public void SetSize(PlayerSize size, bool fast)
    {
        var oldBody = Body;
        oldBody.Blink.Ignore();
        Size = size;
        if (fast)
        {
            Small.SetEnable(Body == Small);
            Big.SetEnable(Body == Big);
            ChangeLook(0, freeze: false);
        }
        else if (oldBody != Body)
        {
            _PlayerBodyChanger.Change(oldBody, Body);
            if (size != PlayerSize.Big)
                ChangeLook(0, freeze: true);
        }
        else
        {
            // The blinking may have stopped on an unseen step, and no change of body shows it again.
            Body.SetEnable(true);
            ChangeLook(LookChangeTime, freeze: true);
        }

        RebuildController(size);
    }

    private void ChangeLook(float time, bool freeze)
    {
        // While the star shines its flashing goes on, but once it fades it must end on the look of the new size.
        if (_EndStarInvincible)
            FadeStar();
        else if (!_StarInvincible)
            _PlayerMaterialChanger.ChangeMaterial(Look, time, freeze, speed: 1);
    }

    private void RebuildController(PlayerSize size)
    {
        var isSmall = size == PlayerSize.Small;
        _Controller.Center = EnemyCollider.Center = Vector3.Up * (isSmall ? SmallCenter : BigCenter);
        _Controller.Height = EnemyCollider.Height = isSmall ? SmallHeight : BigHeight;
    }

    private void Animate()
    {
        SetDirection(Transform.Forward.X > 0 ? 1 : -1);
        foreach (var body in _Bodies)
        {
            body.Animator.Speed.SetValue(MathF.Abs(_Horizontal.Target), SpeedDampTime, Time.Delta);
            body.Animator.DeltaAngle.Value = _Facing.Remaining;
            body.Animator.Update();
        }
    }

    /// <summary>The animators hear late that he has left the ground, so that a small step down does not look like a fall.</summary>
    private void SetIsGround()
    {
        if (IsGrounded)
            _OnGroundTW.End();
        else if (!_OnGroundTW.IsEnabled)
            _OnGroundTW.Begin(GroundGrace);

        foreach (var body in _Bodies)
            body.Animator.IsGround.Value = !_OnGroundTW.IsEnabledAndOver;
    }

    private void SetDirection(float direction) => Small.Animator.Direction.Value = Big.Animator.Direction.Value = direction;

    private void SetJump(int jump) => Small.Animator.Jump.Value = Big.Animator.Jump.Value = jump;

    private void SetPipe(int pipe) => Small.Animator.Pipe.Value = Big.Animator.Pipe.Value = pipe;

    private void SetSwim() => Small.Animator.Swim.Value = Big.Animator.Swim.Value = Swim;

    private void SetFire()
    {
        foreach (var body in _Bodies)
            body.Animator.Fire.Set();
    }
}

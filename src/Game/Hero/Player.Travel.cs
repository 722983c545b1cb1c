// The flag pole, the bean stalk and the way back to a check point.
public sealed partial class Player
{
    private const float FirmPush = 0.5f;
    private const float ClimbSpeed = 2;
    private const float StepOffStalk = 0.5f;

    /// <summary>How far from a pole or a stalk he hangs.</summary>
    private const float GripDistance = 0.3f;
    private const float RestartOffset = 1;

    /// <summary>A pipe, a stalk or the flag pole has taken him out of the player's hands.</summary>
    public bool IsTravelling => _Carrier.IsCarrying;

    /// <summary>Grabs the pole, slides down it and walks on to the castle.</summary>
    public void FlagDown(Flagpole flag)
    {
        // Death takes precedence: a dead hero who reaches the pole leaves the carrier, the flag
        // and the timer untouched.
        if (IsDead)
            return;

        BeginTravel();
        PlayerCamera.Instance?.LockPlayer = false;
        _Carrier.Flag = flag;
        flag.GoDown(Transform.Y);
        Grip(flag.Top);
        // Grip keeps his height, so a grab from above the top or below the foot is pulled into the
        // pole's range here.
        Transform.Y = Maths.Clamp(Transform.Y, flag.PlayerButtom.Y, flag.Top.Y);
        Animator.GetFlag.Set();
        Animator.FlagDown.Value = true;
        GameTimer.Instance?.PlayerCacheFlag();
    }

    public void EnterCastle() => GameObject.SetActive(false);

    /// <summary>Starts to climb when the player pushes up beside the stalk.</summary>
    public void CheckBean(Bean bean)
    {
        // The null check keeps a held button from restarting the climb each frame, and both height
        // limits are exclusive.
        if (Enabled && _Carrier.Bean is null && GameInput.Vertical > FirmPush && Transform.Y > bean.Transform.Y && Transform.Y < bean.Top.Y)
            BeanUp(bean);
    }

    public void BeanUp(Bean bean)
    {
        BeginTravel();
        IsGrounded = false;
        _Carrier.Bean = bean;
        Grip(bean.Transform);
        Animator.Climb.Value = true;
    }

    /// <summary>
    /// Shared start of pipe, pole and stalk journeys. The collider stays off until LeavePipe,
    /// UpdateFlag or UpdateClimb turns it on again.
    /// </summary>
    private void BeginTravel()
    {
        Posture = Posture.Standing;
        // Physics steps still call Move on a pole or stalk, so leftover jump, bump and walking
        // speeds would carry him off it.
        AbortJump();
        _Vertical.EndBump();
        _Horizontal.Stop();
        _Carrier.IsAtFlagFoot = false;
        DisableCollider();
    }

    /// <summary>
    /// He hangs on the side he came from: facing 1 with the pole at x 10, he is placed at 9.7.
    /// </summary>
    private void Grip(Transform pole) => Transform.Position = new Vector3(pole.X - GripDistance * FaceDirection, Transform.Y, pole.Z);

    private void UpdateFlag(Flagpole flag)
    {
        if (!_Carrier.IsAtFlagFoot)
        {
            var y = Transform.Y - flag.Speed * Time.Delta;
            _Carrier.IsAtFlagFoot = y <= flag.PlayerButtom.Y;
            Transform.Y = MathF.Max(y, flag.PlayerButtom.Y);
        }

        // He waits at the foot until the flag has come down too, whichever of them arrives first.
        if (!_Carrier.IsAtFlagFoot || flag.IsGoingDown)
            return;

        // The carrier's flag is not cleared here, so Live keeps choosing this method over Control,
        // and these targets are set again each frame to walk him right without input.
        Animator.FlagDown.Value = false;
        _Facing.Target = RightFace;
        _Horizontal.Target = 1;
        _Vertical.Target = Gravity;
        EnableCollider();
    }

    private void UpdateClimb(Bean bean)
    {
        Transform.Y += ClimbSpeed * Time.Delta;
        // The timer is paused on each frame of the climb, up to and including the top; only a
        // height above it ends the climb.
        if (Transform.Y <= bean.Top.Y)
        {
            GameTimer.Instance?.Pause();
            return;
        }

        if (bean.GetTransition() is { } transition)
            transition.StartTansition();
        else
            GameTimer.Instance?.Resume();
        // Clearing the stalk lets Live reach Control again on the next frame, unless a flag or
        // pipe holds him.
        _Carrier.Bean = null;
        Animator.Climb.Value = false;
        EnableCollider();
        Transform.X += StepOffStalk;
    }

    private void RestoreCheckPoint()
    {
        // Cleared before the early return, so a level without a check point is not searched again
        // every frame.
        _LoadCheckpoint = false;
        if (SaveGameManager.GetLastCheckPoint()?.GetComponent<CheckPoint>() is not { } checkPoint)
            return;

        SetSize(PlayerSize.Small, fast: true);
        checkPoint.SetAsPassed();
        Swim = checkPoint.InWater;
        Transform.Position = checkPoint.Transform.Position + Vector3.Right * RestartOffset;
        // With the check point at x 50 and a half width of 8, the camera is given 41, while he
        // stands at 51.
        if (PlayerCamera.Instance is { } camera)
            camera.ResetCamera(checkPoint.Transform.X - camera.FrustumHalfWidth - RestartOffset);
        checkPoint.GetComponent<ChangeAudio>()?.Change();
        GameInput.ForceRight = false;
        GameTimer.Instance?.Resume();
    }
}

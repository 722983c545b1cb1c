using System.Diagnostics.CodeAnalysis;

// Going into pipes and coming out of them.
public sealed partial class Player
{
    /// <summary>How far from a pipe's centre he may stand and still enter it.</summary>
    public const float PipeThickness = 0.7f;

    /// <summary>Seconds that the glide out of a pipe takes.</summary>
    public const float PipeMoveSpeed = 1;

    private const float PipeReach = 0.2f;
    private const float HoldRightTime = 0.25f;
    private const float CenteringTime = 0.8f;
    private const float CenteringRate = 8;
    private const float SidePipeHeight = 1;
    private const float SideEntryShortfall = 0.2f;

    /// <summary>The depths that put him behind the pipe's picture.</summary>
    private const float EntryDepth = 0.5f;
    private const float ExitDepth = 1.5f;

    private const float EntryFadeTime = 0.3f;
    private const float ExitFadeTime = 0.1f;
    private const int VerticalPipeAnimation = 1;
    private const int SidePipeAnimation = 2;
    private const string IdleState = "Idle";

    /// <summary>Seconds that the glide into a pipe takes.</summary>
    public float PipeTime = 2;

    private PipeDirection _InDirection = PipeDirection.Up;
    private TimeWatch _PipeTW;
    private TimeWatch _PipeDelayTW;
    private TimeWatch _HoldRightTW;
    private Vector3 _PipeStart;
    private Vector3 _PipeEnd;

    /// <summary>The pipe that he touches in a direction, if any.</summary>
    public Pipe? IsContactPipe(PipeDirection direction)
    {
        var isSideways = direction == PipeDirection.Right;
        var ray = new Ray(Transform.Position + _Controller.Center, Heading(direction));
        if (!Physics.Raycast(ray, out var hit, (isSideways ? _Controller.Radius : Height / 2) + PipeReach, Layers.Wall))
            return null;
        return isSideways || MathF.Abs(Transform.X - hit.Collider.Transform.X) <= PipeThickness ? hit.Collider.GetComponent<Pipe>() : null;
    }

    /// <summary>He touches the pipe and the player pushes into it.</summary>
    public bool CanGoToPipe(Pipe? pipe, PipeDirection inDirection) => IsAtPipe(pipe, inDirection) && IsPushing(inDirection);

    /// <summary>Enters the pipe when the player pushes into it. Walking against a side pipe must last a moment to count.</summary>
    public void CheckPipe(Pipe? pipe, PipeDirection inDirection)
    {
        if (!IsPushing(PipeDirection.Right))
            _HoldRightTW.End();
        if (!CanGoToPipe(pipe, inDirection))
            return;

        if (inDirection != PipeDirection.Right || GameInput.ForceRight || _HoldRightTW.IsEnabledAndOver)
            GoToPipe(pipe, inDirection);
        else if (!_HoldRightTW.IsEnabled)
            _HoldRightTW.Begin(HoldRightTime);
    }

    /// <summary>Enters the pipe if he touches it, whatever the controls say.</summary>
    public void GoToPipe(Pipe? pipe, PipeDirection inDirection)
    {
        if (!IsAtPipe(pipe, inDirection))
            return;

        BeginTravel();
        PlayerCamera.Instance?.LockPlayer = false;
        GameTimer.Instance?.Pause();
        (_Carrier.Pipe, _InDirection) = (pipe, inDirection);
        _HoldRightTW.End();
        if (inDirection == PipeDirection.Right)
            LineUpSideways(pipe);
        else
            LineUpVertically();

        Transform.Z += EntryDepth;
        _PipeStart = Transform.Position;
        _PipeEnd = _PipeStart + Heading(inDirection) * (inDirection == PipeDirection.Right ? Height - SideEntryShortfall : Height);
    }

    /// <summary>Glides out of a pipe whose origin is at its base and whose up direction points out of it.</summary>
    public void PipeOut(Pipe pipe)
    {
        const float steepestLevelExit = 0.1f;
        EndTransition();
        BeginTravel();
        _Carrier.Pipe = pipe;
        _PipeTW.Begin(PipeMoveSpeed);

        var outward = pipe.Transform.Up;
        _PipeEnd = pipe.Transform.Position + outward * pipe.Box.Size.Y + Vector3.Forward * ExitDepth;

        // Under a hanging pipe it is his head, not his feet, that ends up at the mouth.
        if (outward.Y * Height < -steepestLevelExit)
            _PipeEnd.Y -= Height;
        Transform.Position = _PipeStart = _PipeEnd - outward * Height;
        PlayerSounds.PlayDamage();
        Animator.Animator.CrossFade(IdleState, ExitFadeTime);
    }

    /// <summary>Lets him face and move as before, after a change of room.</summary>
    public void EndTransition()
    {
        _Facing.Restore();
        SetPipe(0);
    }

    private static Vector3 Heading(PipeDirection direction) => direction switch
    {
        PipeDirection.Down => Vector3.Down,
        PipeDirection.Right => Vector3.Right,
        _ => Vector3.Up,
    };

    private static bool IsPushing(PipeDirection direction) =>
        Vector3.Dot(Heading(direction), new Vector3(GameInput.Horizontal, GameInput.Vertical, 0)) > FirmPush;

    private bool IsAtPipe([NotNullWhen(true)] Pipe? pipe, PipeDirection direction) =>
        _Carrier.Pipe is null && pipe is not null && IsContactPipe(direction) == pipe;

    private void LineUpSideways(Pipe pipe)
    {
        _PipeDelayTW.Begin(0);
        if (Size != PlayerSize.Small)
            SetPipe(SidePipeAnimation);
        Transform.Y = pipe.Transform.Y - SidePipeHeight;
    }

    private void LineUpVertically()
    {
        _PipeDelayTW.Begin(CenteringTime);
        _Facing.Target = FrontFace;
        SetPipe(VerticalPipeAnimation);
        Animator.Animator.CrossFade(IdleState, EntryFadeTime);
    }

    private void UpdatePipe(Pipe pipe)
    {
        IsGrounded = true;
        _Horizontal.Stop();
        if (_PipeDelayTW.IsEnabledButNotOver)
        {
            Transform.X = _PipeStart.X = _PipeEnd.X = Maths.Lerp(Transform.X, pipe.Transform.X, Time.Delta * CenteringRate);
            return;
        }

        if (_PipeDelayTW.IsEnabled)
        {
            _PipeDelayTW.End();
            _PipeTW.Begin(PipeTime);
            PlayerSounds.PlayDamage();
        }

        Transform.Position = Vector3.Lerp(_PipeStart, _PipeEnd, _PipeTW.Percent);
        if (_InDirection == PipeDirection.Right)
            SetDirection(1);
        if (_PipeTW.IsEnabledAndOver)
            LeavePipe(pipe);
    }

    private void LeavePipe(Pipe pipe)
    {
        _PipeTW.End();
        _Carrier.Pipe = null;
        SetDirection(0);
        EnableCollider();
        if (pipe.GetTransition() is { } transition)
        {
            transition.StartTansition();
        }
        else if (string.IsNullOrEmpty(pipe.TransitionLevel))
        {
            GameTimer.Instance?.Resume();
            Transform.Z = 0;
        }
        else
        {
            SaveGameManager.ResetCheckPoint();
            SaveGameManager.Save();
            LevelLoader.Instance?.LoadLevel(pipe.TransitionLevel);
        }
    }
}

// His hops between floors, during which he passes through whatever lies between them.
public sealed partial class Mallek
{
    private const float HopInterval = 3;
    private const float CrouchTime = 0.5f;
    private const float DropSpeed = -5;
    private const float LandingReach = 0.2f;

    // How far a hop rises above the higher of its two floors, and how long after its start he throws.
    private const float UpOvershoot = 0.5f;
    private const float DownOvershoot = 1;
    private const float UpThrowDelay = 0.8f;
    private const float DownThrowDelay = 1;

    /// <summary>The speed at which a hop rises.</summary>
    public float JumpSpeed = 1;

    /// <summary>The world heights of his floors, lowest first. With none he keeps to the floor on which he is placed.</summary>
    public float[] Levels = [0, 4, 8];

    private float _JumpSpeed;
    private float _EndJumpY;
    private TimeWatch _JumpTW;
    private TimeWatch _JumpSpeedTW;
    private TimeWatch _SetThrowTW;

    /// <summary>The floor that he stands on or is hopping to.</summary>
    public int SelectedLevelIndex { get; private set; }
    public bool IsGrounded { get; private set; } = true;
    public bool CanJump => _JumpTW.IsOver;

    /// <summary>A hop has yet to reach its top.</summary>
    public bool IsJumping => Transform.Y < _EndJumpY;

    private float Floor => Levels[SelectedLevelIndex];

    public void LevelUp() => SelectedLevelIndex = Math.Min(SelectedLevelIndex + 1, Levels.Length - 1);

    public void LevelDown() => SelectedLevelIndex = Math.Max(SelectedLevelIndex - 1, 0);

    /// <summary>Hops one floor up for a <paramref name="level"/> above 0, else one down.</summary>
    public void StartJump(int level)
    {
        _JumpTW.Begin(HopInterval);
        _JumpSpeedTW.Begin(CrouchTime);
        DetectLevel();
        if (level > 0)
        {
            LevelUp();
            _EndJumpY = Floor + UpOvershoot;
        }
        else
        {
            _EndJumpY = Floor + DownOvershoot;
            LevelDown();
        }

        _SetThrowTW.Begin(level > 0 ? UpThrowDelay : DownThrowDelay);
        _JumpSpeed = JumpSpeed;
        _Rigidbody?.Constraints = BodyConstraints.FreezeAll;
        _MallekAnimator.Jump.Value = 1;
        IsGrounded = false;
    }

    public void EndJump()
    {
        _JumpSpeed = DropSpeed;
        _MallekAnimator.Jump.Value = -1;
    }

    /// <summary>Hands him back to gravity once he is just above his floor.</summary>
    public void WaitForGround()
    {
        IsGrounded = Transform.Y <= Floor + LandingReach;
        if (!IsGrounded)
            return;

        _JumpSpeed = 0;
        _MallekAnimator.Jump.Value = 0;
        _Rigidbody?.Constraints = BodyConstraints.Walking | BodyConstraints.FreezePositionX;
    }

    private void StandOnNearestLevel()
    {
        if (Levels is [])
            Levels = [Transform.Y];
        DetectLevel();
        Transform.Y = Floor;
    }

    private void DetectLevel()
    {
        SelectedLevelIndex = 0;
        for (var i = 1; i < Levels.Length; i++)
        {
            if (MathF.Abs(Levels[i] - Transform.Y) < MathF.Abs(Floor - Transform.Y))
                SelectedLevelIndex = i;
        }
    }

    private void ThrowInMidHop()
    {
        if (!_SetThrowTW.IsEnabledAndOver)
            return;

        _SetThrowTW.End();
        _MallekAnimator.Throw.Set();
        _MallekAnimator.Jump.Value = 0;
    }
}

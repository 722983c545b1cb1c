/*
 * Sinks a plate under a hero who stands on it, then drives it up and throws him off as it passes
 * its rest height. OnFrame moves the plate and the middle part towards their targets, while the
 * Act routine only sets those targets and watches the plate's height. While the game is paused the
 * plate stands still, so the routine waits too. _IsActing keeps a second Act from starting, and
 * the hero's move and jump input is locked along with it.
 */
using System.Collections;

/// <summary>A springboard. Pressing jump while it sinks gives the high throw.</summary>
public sealed class Spring : DynamicBehaviour
{
    private const float PressedHeight = 0.1f;
    private const float PlateReach = 0.75f;
    private const float PlateHold = 0.6f;
    private const float StandingHeight = 0.2f;
    private const float PressedTolerance = 0.02f;
    private const float Clearance = 0.05f;

    public Transform Base = null!;
    public Transform Middle = null!;
    public Transform Top = null!;
    public SmoothingParameters Smoothing = new();

    /// <summary>The throws, as factors of the hero's jumping speed.</summary>
    public float HighPower = 2.6f;
    public float LowPower = 1.4f;

    /// <summary>How far from their pressed place the parts swing.</summary>
    public float TopOffset = 2;
    public float MiddleOffset = 1;
    public AudioClip? SpringLow;
    public AudioClip? SpringHigh;

    private float _BasePos;
    private float _MiddlePos;
    private float _TopPos;
    private Smoothing _TopY;
    private Smoothing _MiddleY;
    private bool _IsActing;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (_BasePos, _MiddlePos, _TopPos) = (Base.Y + PressedHeight, Middle.Y, Top.Y);
        _TopY.Reset(_TopPos);
        _MiddleY.Reset(_MiddlePos);
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        Middle.Y = _MiddleY.Update(Smoothing);
        Top.Y = _TopY.Update(Smoothing);
        if (!_IsActing && Player.Instance is { IsJumping: false, IsDead: false } player && IsOnPlate(player.Transform))
            StartRoutine(Act(player));
    }

    private bool IsOnPlate(Transform hero) => MathF.Abs(hero.Y - Top.Y) <= StandingHeight && MathF.Abs(hero.X - Top.X) <= PlateReach;

    private IEnumerator Act(Player player)
    {
        // Jump has to be read before the plate sinks: a button already down at this point gives
        // the low throw, even if it is let go and pressed again on the way down.
        var wasHeld = GameInput.HoldJump;
        _IsActing = GameInput.DisableMove = GameInput.DisableJump = true;
        Aim(_BasePos, _BasePos - MiddleOffset);
        while (Top.Y > _BasePos + PressedTolerance)
        {
            // PlateHold is smaller than PlateReach, so a hero who landed 0.7 from the middle is
            // drawn in to 0.6 and passes the reach test in Carry.
            player.Transform.X = Maths.Clamp(player.Transform.X, Top.X - PlateHold, Top.X + PlateHold);
            yield return Wait.NextFrame;
        }

        var isHigh = GameInput.HoldJump && !wasHeld;
        Aim(_BasePos + TopOffset, _BasePos + MiddleOffset);
        // With Base at height 0, _BasePos is 0.1 and the target 2.1, so the loop ends at 2.05. The
        // throw comes only if the plate passes its rest height before that.
        while (Top.Y < _TopY.Target - Clearance)
        {
            Carry(player);
            if (Top.Y > _TopPos)
            {
                // The plate goes no further once he is off it, and glides back to rest.
                Throw(player, isHigh);
                break;
            }

            yield return Wait.NextFrame;
        }

        Carry(player);
        _IsActing = GameInput.DisableMove = GameInput.DisableJump = false;
        Aim(_TopPos, _MiddlePos);
    }

    private void Aim(float top, float middle) => (_TopY.Target, _MiddleY.Target) = (top, middle);

    private void Carry(Player player)
    {
        // Taking the larger height lifts him with the plate but never pulls him down to it.
        if (MathF.Abs(player.Transform.X - Top.X) <= PlateReach)
            player.Transform.Y = MathF.Max(player.Transform.Y, Top.Y + Clearance);
    }

    private void Throw(Player player, bool isHigh)
    {
        player.JumpSpring(isHigh ? HighPower : LowPower);
        GameInput.DisableMove = false;
        Effect.Play(GetComponent<AudioSource>(), isHigh ? SpringHigh : SpringLow);
    }
}

/*
 * Firing asks the animator to fade to StateName on Layer, passing the duration and NormalizedTime,
 * and does nothing without an animator.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Cross-fades to a state.</summary>
public class CrossFadeAnimatorKey : AnimatorKey
{
    [Authored]
    public string StateName { get; set; } = "Idle";

    [Authored]
    public float TransitionDuration { get; set; } = 0.3f;

    [Authored]
    public float NormalizedTime { get; set; }

    [Authored]
    public int Layer { get; set; }

    public override void FireEvent() => Animator?.TryCrossFade(StateName, TransitionDuration, Layer, NormalizedTime);
}

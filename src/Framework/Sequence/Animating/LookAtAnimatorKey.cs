/*
 * Replaces the animator's Gaze as a whole when fired, so the position and all the weights come
 * from this key; without an animator nothing happens.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Gives the animator something to look at.</summary>
public abstract class LookAtAnimatorKey : AnimatorKey
{
    [Authored]
    public Vector3 LookAtPosition { get; set; }

    [Authored]
    public float Weight { get; set; }

    [Authored]
    public float BodyWeight { get; set; }

    [Authored]
    public float HeadWeight { get; set; }

    [Authored]
    public float EyesWeight { get; set; }

    [Authored]
    public float ClampWeight { get; set; }

    public override void FireEvent() => Animator?.Gaze = new Gaze(LookAtPosition, Weight, BodyWeight, HeadWeight, EyesWeight, ClampWeight);
}

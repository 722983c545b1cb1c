/*
 * Blends one animator layer's weight over Duration: StartEvent captures the weight to blend from,
 * UpdateEvent interpolates by Progress, and FinishEvent writes the exact target.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Moves a layer's weight to a value over a time.</summary>
public abstract class LayerWeightAnimatorKey : AnimatorKey
{
    [Authored]
    public int LayerIndex { get; set; }

    [Authored]
    public float Weight { get; set; }

    [Authored]
    public float Duration { get; set => field = MathF.Max(value, ShortestDuration); }

    public override bool IsSingleExecution => false;

    public override float Length => Duration;

    private float StartWeight { get; set; }

    /// <summary>
    /// Without an animator to ask, the start is 0 for a Weight above 0.5 and 1 otherwise.
    /// </summary>
    public override void StartEvent() => StartWeight = Animator?.GetLayerWeight(LayerIndex) ?? (Weight > 0.5f ? 0 : 1);

    public override void UpdateEvent(float time) => Animator?.SetLayerWeight(LayerIndex, Maths.Lerp(StartWeight, Weight, Progress(time)));

    public override void FinishEvent() => Animator?.SetLayerWeight(LayerIndex, Weight);

    /// <summary>
    /// Fired as a single action, it jumps straight to the target.
    /// </summary>
    public override void FireEvent() => FinishEvent();
}

/*
 * StartEvent must run before UpdateEvent, as it reads the value from which the updates
 * interpolate. FinishEvent, also used for firing at once, sets FloatValue exactly.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Moves a number to a value over a time.</summary>
public class FloatAnimatorKey : ParameterAnimatorKey
{
    [Authored]
    public float FloatValue { get; set; }

    /// <summary>
    /// The minimum applies on assignment; an unset Duration is 0, for which Progress gives 1.
    /// </summary>
    [Authored]
    public float Duration { get; set => field = MathF.Max(value, ShortestDuration); }

    public override bool IsSingleExecution => false;

    public override float Length => Duration;

    private float StartValue { get; set; }

    public override void StartEvent() => StartValue = Animator?.GetFloat(ParameterName) ?? 0;

    public override void UpdateEvent(float time) => Animator?.SetFloat(ParameterName, Maths.Lerp(StartValue, FloatValue, Progress(time)));

    public override void FinishEvent() => Animator?.SetFloat(ParameterName, FloatValue);

    public override void FireEvent() => FinishEvent();
}

/*
 * Sets the trigger named by ParameterName when fired, if there is an animator.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Sets a trigger.</summary>
public class TriggerAnimatorKey : ParameterAnimatorKey
{
    public override void FireEvent() => Animator?.SetTrigger(ParameterName);
}

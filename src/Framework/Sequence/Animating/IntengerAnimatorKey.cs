/*
 * Firing writes IntValue to the named parameter, or does nothing without an animator.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Sets a whole number.</summary>
public class IntengerAnimatorKey : ParameterAnimatorKey
{
    [Authored]
    public int IntValue { get; set; }

    public override void FireEvent() => Animator?.SetInteger(ParameterName, IntValue);
}

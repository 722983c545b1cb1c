/*
 * Firing writes BoolValue to the named parameter, or does nothing without an animator.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Sets a flag.</summary>
public class BooleanAnimatorKey : ParameterAnimatorKey
{
    [Authored]
    public bool BoolValue { get; set; }

    public override void FireEvent() => Animator?.SetBool(ParameterName, BoolValue);
}

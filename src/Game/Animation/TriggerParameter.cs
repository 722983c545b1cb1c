/// <summary>A signal to an animator, which stays set until a transition uses it.</summary>
public sealed class TriggerParameter(Animator animator, string name) : AnimatorParameter(animator, name)
{
    public override ParameterType ParameterType => ParameterType.Trigger;

    public void Set() => Animator.SetTrigger(Id);

    public void Reset() => Animator.ResetTrigger(Id);
}

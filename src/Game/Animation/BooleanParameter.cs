/// <summary>A flag of an animator.</summary>
public sealed class BooleanParameter(Animator animator, string name) : ValueParameter<bool>(animator, name)
{
    public override ParameterType ParameterType => ParameterType.Boolean;

    /// <summary>
    /// Runs after the new value is stored; writing an equal value never gets here.
    /// </summary>
    protected override void Push() => Animator.SetBool(Id, _Value);
}

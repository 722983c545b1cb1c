/// <summary>A whole number of an animator.</summary>
public sealed class IntegerParameter(Animator animator, string name) : ValueParameter<int>(animator, name)
{
    public override ParameterType ParameterType => ParameterType.Integer;

    protected override void Push() => Animator.SetInteger(Id, _Value);
}

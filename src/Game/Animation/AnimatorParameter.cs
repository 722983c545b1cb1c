/// <summary>A handle on one parameter of an animator.</summary>
public abstract class AnimatorParameter(Animator animator, string name)
{
    public string Name { get; } = name;
    public int Id { get; } = Animator.Hash(name);
    public Animator Animator { get; } = animator;
    public abstract ParameterType ParameterType { get; }
}

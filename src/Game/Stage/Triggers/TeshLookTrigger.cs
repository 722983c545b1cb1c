/// <summary>Has Tesh look up at the hero.</summary>
public sealed class TeshLookTrigger : Trigger
{
    public Animator? Animator;

    protected override bool OnEnter(Collider other)
    {
        Animator?.SetTrigger("Look");
        return true;
    }
}

/// <summary>Has Velisse greet the hero some seconds after he has come.</summary>
public sealed class VelisseRespectTrigger : DelayedTrigger
{
    public Animator? Animator;

    public VelisseRespectTrigger() => Delay = 2;

    protected override void OnDelayOver() => Animator?.SetTrigger("Respect");
}

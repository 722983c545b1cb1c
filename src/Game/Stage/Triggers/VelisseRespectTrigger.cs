/// <summary>Has Velisse greet the hero some seconds after he has come.</summary>
public sealed class VelisseRespectTrigger : Trigger
{
    public Animator? Animator;
    public float Delay = 2;

    private TimeWatch _DelayTW;

    protected override bool OnEnter(Collider other)
    {
        _DelayTW.Begin(Delay);
        return true;
    }

    protected override void OnFrame()
    {
        if (!_DelayTW.IsEnabledAndOver)
            return;

        _DelayTW.End();
        Animator?.SetTrigger("Respect");
    }
}

/// <summary>The triggers of the cloud rider's animator.</summary>
public sealed class CirrakAnimator : AnimatorManager
{
    public CirrakAnimator(Animator animator)
        : base(animator)
    {
        Throw = CreateTriggerParameter("Throw");
        Dead = CreateTriggerParameter("Dead");
        DecideThrow = CreateTriggerParameter("DecideThrow");
    }

    public TriggerParameter Throw { get; }
    public TriggerParameter Dead { get; }
    /// <summary>
    /// Set when a throw falls due. Throw follows in a later frame, as Cirrak's OnFrame takes only
    /// one of the two branches.
    /// </summary>
    public TriggerParameter DecideThrow { get; }
}

/// <summary>The trigger and state of an octopus's stroke.</summary>
public sealed class OctopusAnimatorManager : AnimatorManager
{
    public OctopusAnimatorManager(Animator animator)
        : base(animator)
    {
        Swim = CreateTriggerParameter("Swim");
        SwimGroup = CreateStateGroup("SwimGroup", 0, "SwimUp");
    }

    public TriggerParameter Swim { get; }
    public StateGroup SwimGroup { get; }
}

/// <summary>Switches objects off, and then others on.</summary>
public sealed class EnableDisableTrigger : Trigger
{
    public GameObject?[] Enables = [];
    public GameObject?[] Disables = [];

    protected override bool OnEnter(Collider other)
    {
        Activation.Activate(Disables, false);
        Activation.Activate(Enables, true);
        return true;
    }
}

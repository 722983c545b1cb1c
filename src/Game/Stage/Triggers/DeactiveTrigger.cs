/// <summary>Switches objects off, once, when the hero crosses its column.</summary>
public sealed class DeactiveTrigger : XTrigger
{
    public GameObject?[] ToDeactive = [];

    protected override void OnEnter()
    {
        Activation.Activate(ToDeactive, false);
        Enabled = false;
    }
}

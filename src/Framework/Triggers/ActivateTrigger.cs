/*
 * Does the switching in OnDelayOver, so it waits for the delay of DelayedTrigger.
 */
namespace Tavren.Framework.Triggers;

/// <summary>Switches objects on or off.</summary>
public class ActivateTrigger : DelayedTrigger
{
    public GameObject?[] Objects = [];
    public bool Active = true;

    protected override void OnDelayOver() => Utility.Activate(Objects, Active);
}

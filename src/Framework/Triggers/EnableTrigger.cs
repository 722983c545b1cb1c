/*
 * Once the inherited delay is over, writes the one Enable value to each listed component, skipping
 * null entries.
 */
namespace Tavren.Framework.Triggers;

/// <summary>Switches components on or off.</summary>
public class EnableTrigger : DelayedTrigger
{
    public Component?[] Behaviours = [];
    public bool Enable = true;

    protected override void OnDelayOver()
    {
        foreach (var behaviour in Behaviours)
            behaviour?.Enabled = Enable;
    }
}

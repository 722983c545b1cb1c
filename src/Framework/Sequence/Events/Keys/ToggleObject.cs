/*
 * Hands Objects to Utility.Activate when fired, with one Active flag for the whole list.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Activates or deactivates objects.</summary>
[CustomEvent("ToggleObject", "Object")]
public class ToggleObject : EventKey
{
    [Authored]
    public bool Active { get; set; } = true;

    [Authored]
    public GameObject?[] Objects { get; set; } = [];

    public override void FireEvent() => Utility.Activate(Objects, Active);
}

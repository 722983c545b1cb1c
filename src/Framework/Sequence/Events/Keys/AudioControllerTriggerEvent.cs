/*
 * Looks up a trigger by name on an audio controller when fired, then sets or resets it according
 * to Set.
 */
using Tavren.Framework.Audio;

namespace Tavren.Framework.Sequence;

/// <summary>Sets or resets one of an audio controller's triggers.</summary>
[CustomEvent("AudioTrigger", "Audio")]
public class AudioControllerTriggerEvent : EventKey
{
    [Authored]
    public AudioController? Audio { get; set; }

    [Authored]
    public string Trigger { get; set; } = "Ambient";

    [Authored]
    public bool Set { get; set; } = true;

    public override void FireEvent()
    {
        // The order matters: the lookup needs an existing controller and a non-empty name. Each
        // failure logs its own warning and changes nothing.
        if (!Audio.Exists())
            Log.Warning("Invalid AudioController");
        else if (string.IsNullOrEmpty(Trigger))
            Log.Warning("invalid trigger name");
        else if (Audio[Trigger] is not { } trigger)
            Log.Warning("trigger not found");
        else if (Set)
            trigger.Set();
        else
            trigger.Reset();
    }
}

/*
 * Stops Source when fired, or only logs a warning if the source is missing.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Stops a source.</summary>
[CustomEvent("Stop", "Audio")]
public class StopAudio : EventKey
{
    [Authored]
    public AudioSource? Source { get; set; }

    public override void FireEvent()
    {
        if (Source.Exists())
            Source.Stop();
        else
            WarnOfMissing(nameof(AudioSource));
    }
}

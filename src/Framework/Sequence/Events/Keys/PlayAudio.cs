/*
 * Gives Source a new clip and loop flag when fired, then starts it.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Plays a clip from its start.</summary>
[CustomEvent("Play", "Audio")]
public class PlayAudio : EventKey
{
    [Authored]
    public AudioSource? Source { get; set; }

    [Authored]
    public AudioClip? Clip { get; set; }

    [Authored]
    public bool Loop { get; set; }

    public override void FireEvent()
    {
        if (!Source.Exists() || Clip is null)
        {
            WarnOfMissing("AudioSource and AudioClip");
            return;
        }

        // Stopping first ends what the source was doing, so that Play begins the clip afresh.
        Source.Stop();
        (Source.Clip, Source.Loop) = (Clip, Loop);
        Source.Play();
    }
}

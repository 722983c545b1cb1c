/*
 * Calls Pause or Play on Source when fired, or warns if the source is missing.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Pauses a source, or plays it on.</summary>
[CustomEvent("PauseOrResume", "Audio")]
public class PauseOrResumeAudio : EventKey
{
    [Authored]
    public AudioSource? Source { get; set; }

    /// <summary>
    /// False by default, so an unedited key plays.
    /// </summary>
    [Authored]
    public bool Pause { get; set; }

    public override void FireEvent()
    {
        if (!Source.Exists())
            WarnOfMissing(nameof(AudioSource));
        else if (Pause)
            Source.Pause();
        else
            Source.Play();
    }
}
